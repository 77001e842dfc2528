namespace Tessarine.Game.Shell;

/// <summary>A label that is never bold.</summary>
public sealed class KvText(LabelText text = default) : KvLabel(text);
