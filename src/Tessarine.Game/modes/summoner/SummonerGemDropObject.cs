using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Modes;

/// <summary>The one summoning gem that can lie on the field.</summary>
public sealed class SummonerGemDropObject() : FieldPickup(
    new SpriteView("effects/glow") { Y = Lift, Color = Color.Rgb(0xC78BFF) },
    new SpriteView("currency/summonGem") { Y = Lift, Scale = 0.7f })
{
    private const float Lift = 0.3f;

    protected override void PickedUp() => CurrencyData.current.SummonGem++;
}
