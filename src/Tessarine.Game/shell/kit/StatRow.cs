using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A quiet name on the left and its value on the right.</summary>
public class StatRow : Row
{
    public StatRow(LabelText name = default, bool striped = false)
    {
        (Height, Padding, Radius, Fill) = (44, (12, 0), 8, striped ? Theme.Stripe : Color.Clear);
        Add(NameLabel = KvLabel.Quiet(name, Theme.BodyText).FillWidth());
        Add(ValueLabel = KvLabel.Strong());
    }

    public KvLabel NameLabel { get; }

    public KvLabel ValueLabel { get; }
}
