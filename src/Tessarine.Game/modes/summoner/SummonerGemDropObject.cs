using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The one summoning gem that can lie on the field.</summary>
public sealed class SummonerGemDropObject : Node
{
    private const float FallSeconds = 0.3f;

    private readonly SpriteView EffectObject = new("effects/glow") { Y = 0.3f, Color = Color.Rgb(0xC78BFF) };
    private float slideSpeed;
    private float heroX;
    private bool nowMove;

    public SummonerGemDropObject() =>
        this.Holding(EffectObject, new SpriteView("currency/summonGem") { Y = 0.3f, Scale = 0.7f }).Hidden();

    public void ItemDrop(Vector2 randPos)
    {
        MoveStop();
        KillTweens();
        (Active, EffectObject.Active, LocalPosition) = (true, false, new Vector2(1, 1));
        this.MoveTo(randPos, FallSeconds).Linear().OnComplete(() => EffectObject.SetActive(true));
    }

    public void ItemMove(float speed, float heroXpos) => (slideSpeed, heroX, nowMove) = (speed, heroXpos, true);

    public void MoveStop() => nowMove = false;

    protected override void Update()
    {
        if (!nowMove)
            return;
        X -= slideSpeed * Time.Delta;
        if (X > heroX)
            return;
        AudioSourcePool.AudioPlay(SfxEffect.itemGet);
        CurrencyData.current.SummonGem++;
        MoveStop();
        SetActive(false);
        HeroControl.current.PlayItemPickEffect();
    }
}
