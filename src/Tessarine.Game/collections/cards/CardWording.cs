namespace Tessarine.Game.Collections;

/// <summary>How a screen writes a level and a count of pieces.</summary>
public readonly record struct CardWording(string LvPrefix, string Slash = "/")
{
    public string Level(Collectible card) => card.Owned ? $"{LvPrefix}{card.Lv}" : "";

    public string Pieces(Collectible card) => $"{card.Pieces}{Slash}{card.NeedPieces}";
}
