namespace Tessarine.Game.Loot;

/// <summary>The vocabulary of items. Saves, tables and chat hold these names, so their spelling is fixed.</summary>
public static partial class Items
{
    /// <summary>From the commonest to the rarest.</summary>
    public enum Grade
    {
        nomal,
        magic,
        rare,
        set,
        legend,
        epic,
        myth,
    }

    /// <summary>What an item is. The first eleven are worn.</summary>
    public enum Category
    {
        sword,
        dagger,
        hammer,
        lightArmor,
        heavyArmor,
        helm,
        boots,
        glove,
        ring,
        bangle,
        amulet,
        strength_posion,
        dex_posion,
        stamina_posion,
        inteli_posion,
        swordMastery,
        hammerMastery,
        daggerMastery,
        lightArmorMastery,
        heavyArmorMastery,
        gem,
    }

    /// <summary>The tabs of the inventory.</summary>
    public enum UICategory
    {
        sword,
        dagger,
        hammer,
        lightArmor,
        heavyArmor,
        helm,
        boots,
        glove,
        ring,
        bangle,
        amulet,
        gem,
    }

    /// <summary>The broad kinds of item.</summary>
    public enum Type
    {
        armor,
        weapon,
        accessory,
        gem,
    }

    /// <summary>The slots of an equipment set, in order.</summary>
    public enum Equip
    {
        helm,
        armor,
        glove,
        boots,
        weapon,
        ring,
        bangle,
        amulet,
    }
}
