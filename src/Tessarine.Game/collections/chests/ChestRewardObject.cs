using Tessarine.Game.Foundation;

namespace Tessarine.Game.Collections;

public enum ChestType
{
    stage,
    pet_normal,
    pet_rare,
    skin_normal,
    skin_rare,
}

public enum ChestRewardType
{
    pet,
    skin,
    currency,
}

/// <summary>One card out of a chest or box. Its key names the pet, the skin or the currency.</summary>
public readonly record struct ChestRewardObject(
    ChestRewardType rewardType,
    string rewardKey,
    int rewardCount,
    CurrencyData.CurrencyType reward = default);
