namespace Tessarine.Game.Loot;

/// <summary>What it takes to name and picture an item, be it fresh, owned or seen in the chat.</summary>
public interface IItemIdentity
{
    string itemKey { get; }

    Items.Grade grade { get; }

    Items.Category category { get; }

    int accImage { get; }

    ItemNameOption[]? ItemNameOption { get; }
}
