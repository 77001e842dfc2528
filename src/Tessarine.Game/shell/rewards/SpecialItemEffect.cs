/*
 * Plays the flight of a reward's pictures to its counter. EffectStart runs Fly as a routine: it
 * takes pictures from a pool, spreads them in a ring, then sends them off at intervals, and each
 * one calls Land on arrival. Land plays the sound and starts the matching counter or shows the
 * chest. Flights can overlap, because a picture in use stays active and the pool hands out only
 * inactive ones.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Shell;

/// <summary>A reward's pictures spring out in a ring, then fly to its counter one by one. Several may be under way.</summary>
public sealed class SpecialItemEffect : Layer
{
    /// <summary>
    /// Limits the pictures and not the reward: 500 stones still fly as 15.
    /// </summary>
    private const int MaxPictures = 15;
    private const int PooledPictures = 10;
    private const float RingRadius = 120;
    private const float SendInterval = 0.07f;

    private readonly List<SpecialItemObject> specialItemObjects = [];
    private readonly Node CenterTransform = new();
    private readonly Image RewardBoxTransform = new("currency/rewardBox", 128) { Active = false };
    private readonly Particles itemGetParticle = new("effects/spark", 18)
    {
        Color = Theme.Gold,
        Speed = (200, 420),
        Slow = true,
        Sizes = (44, 8),
        Seconds = 0.7f,
        LocalPosition = SpecialItemObject.pos,
    };

    public SpecialItemEffect()
    {
        App.Publish(this);
        this.Holding(CenterTransform, RewardBoxTransform, itemGetParticle);
        while (specialItemObjects.Count < PooledPictures)
            Grow();
    }

    public static SpecialItemEffect current => App.Find<SpecialItemEffect>();

    /// <param name="_endAction">Runs when the last picture has been sent.</param>
    public void EffectStart(int count, CurrencyType currency, Action? _endAction) =>
        StartRoutine(Fly(Math.Clamp(count, 0, MaxPictures), currency, _endAction));

    /// <summary>
    /// With a count of zero both loops are skipped, yet endAction still runs after the first wait,
    /// so a caller that continues from it is not held up.
    /// </summary>
    private IEnumerator<Wait> Fly(int count, CurrencyType currency, Action? endAction)
    {
        itemGetParticle.Play();
        var pictures = new SpecialItemObject[count];
        for (var i = 0; i < count; i++)
        {
            // Spaces the pictures evenly round the circle: with four, the angles are 0, 90, 180
            // and 270 degrees, and the first goes to (120, 0).
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            pictures[i] = getObject();
            pictures[i].Sprite = CurrencyData.current.getCurrencyImg(currency);
            // This also activates the picture, which keeps the next getObject from returning the
            // same one.
            pictures[i].MoveToTarget(new Vector2(cos, sin) * RingRadius);
        }
        // Lets the ring finish opening before any picture is sent on.
        yield return Wait.Seconds(SpecialItemObject.MoveSeconds);

        // A currency without a counter in the top bar flies to the centre, where the target below
        // comes to zero.
        var anchor = currency switch
        {
            CurrencyType.fairystone => TopBar.current.Fairystone.image,
            CurrencyType.essence => TopBar.current.Essence.image,
            _ => CenterTransform,
        };
        // Both positions are on the canvas, so their difference is the anchor's offset from the
        // centre, as the pictures' local moves need it.
        var target = anchor.CanvasPosition - CenterTransform.CanvasPosition;
        foreach (var picture in pictures)
        {
            // Each landing passes the time that the whole sending takes: 10 pictures at 0.07 s
            // make a count-up of 0.7 s.
            picture.MoveTarget2(target, () => Land(currency, anchor, count * SendInterval));
            yield return Wait.Seconds(SendInterval);
        }
        // Runs 0.07 s after the last picture leaves, while that picture is still in its
        // half-second flight.
        endAction?.Invoke();
    }

    private void Land(CurrencyType currency, Node anchor, float countUpSeconds)
    {
        AudioSourcePool.AudioPlay(SfxEffect.specialItemIn);
        anchor.Bounce();
        if (currency == CurrencyType.fairystone)
            CurrencyData.current.CountUpFairystone(countUpSeconds);
        else if (currency == CurrencyType.essence)
            EssenceLvUpUIControl.current.CountUpEssenceNow(countUpSeconds);
        else if (currency == CurrencyType.rewardBox)
            BounceRewardBox();
    }

    /// <summary>Stage chests have no counter, so their box shows only while they land.</summary>
    private void BounceRewardBox()
    {
        RewardBoxTransform.SetActive(true);
        RewardBoxTransform.Bounce().OnComplete(() => RewardBoxTransform.SetActive(false));
    }

    /// <summary>
    /// Grows the pool when all pictures are in flight, as when a flight of 15 meets the first 10.
    /// </summary>
    private SpecialItemObject getObject() => specialItemObjects.Find(picture => !picture.Active) ?? Grow();

    /// <summary>
    /// A new picture starts hidden, joins the pool list and becomes a child of this layer, so it is
    /// both reusable and drawn.
    /// </summary>
    private SpecialItemObject Grow() => new SpecialItemObject().Hidden().With(specialItemObjects.Add).With(Add);
}
