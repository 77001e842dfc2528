using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Game.Collections;
using Tessarine.Game.Shell;
using static Tessarine.Game.Battle.HeroControl;
using State = Tessarine.Game.Battle.CharacterStateData.state;

namespace Tessarine.Game.Battle;

/// <summary>
/// How a hero looks, on the field or in an arena: skin and weapon moving in step, and the marks of a status effect. It
/// knows no stats. It faces right; a negative x scale turns it round.
/// </summary>
public sealed class HeroActor : Node
{
    private const float Recoil = 0.2f;
    private const float RecoilSeconds = 0.2f;
    private const float FollowThroughSeconds = 0.1f;

    private static readonly string[] ClipNames = Enum.GetNames<animKey>();

    private readonly Node figure = new();
    private bool frozen;
    private Figure skinFigure = null!;
    private Figure weaponFigure = null!;
    private (animKey Clip, double At) lastEnd;

    public HeroActor()
    {
        foreach (var swing in HeroClips.All.Where(HeroClips.checkAttackAnim))
        {
            var clip = anim.anims[(int)swing];
            clip.frameEvents.Add(new SpriteAnimator.FrameEvent(HeroClips.HitFrame(swing), () => Struck?.Invoke()));
            clip.AnimEndSceneEvent = () => EndSwing(swing);
        }

        figure.Holding(anim, weaponAnim);
        this.Holding(figure, Overlay);
        SetSkin(HeroSkin.Default);
        SetWeaponSprites(WeaponImageKey.Sword);
    }

    /// <summary>The weapon meets its mark.</summary>
    public event Action? Struck;

    public event Action? SwingEnded;

    public SpriteAnimator anim { get; } = NewAnimator();

    public SpriteAnimator weaponAnim { get; } = NewAnimator();

    public StatusOverlay Overlay { get; } = new();

    /// <summary>The clip last asked for. After a swing the figure idles by itself.</summary>
    public animKey currentAnimKey { get; private set; }

    /// <summary>A hidden weapon keeps playing, so that it is in step when it shows again.</summary>
    public bool WeaponShown { get => weaponAnim.Alpha > 0; set => weaponAnim.Alpha = value ? 1 : 0; }

    private animKey Playing => (animKey)Math.Max(Array.IndexOf(ClipNames, anim.currentAnimKey), 0);

    /// <summary>The sound of a weapon's blow.</summary>
    public static void PlayHitSound(attackType family, bool critical)
    {
        var (first, second, loudest) = family switch
        {
            attackType.dagger => (SfxEffect.daggerAtp1, SfxEffect.daggerAtp2, SfxEffect.daggerHitCri),
            attackType.hammer => (SfxEffect.hammerAtp1, SfxEffect.hammerAtp2, SfxEffect.hammerHitCri),
            _ => (SfxEffect.swordAtp1, SfxEffect.swordAtp2, SfxEffect.swordHitCri),
        };
        AudioSourcePool.AudioPlay(critical ? loudest : Rand.Range(0, 2) == 0 ? first : second);
    }

    public void SetSkin(HeroSkin skin) => Dress(anim, HeroClips.Of(skinFigure = HeroSkinSet.current.getSkinImg(skin).SkinCard));

    public void SetWeaponSprites(WeaponImageKey look)
    {
        var weapon = HeroImageSet.current.getWeaponImage(look);
        weaponFigure = weapon.Figure;
        Dress(weaponAnim, weapon.imageSets);
    }

    /// <summary>
    /// Plays a swing for a fighter whose blow counts at <see cref="SwingEnded"/>: the clip begins with what is left of the
    /// swing before it, and ends as the weapon meets its mark.
    /// </summary>
    public void WindUp(animKey swing)
    {
        var before = Time.Now - lastEnd.At < FollowThroughSeconds ? lastEnd.Clip : animKey.idle;
        anim.SetSpriteAnim(ClipNames[(int)swing], HeroClips.UpToTheBlow(skinFigure, before, swing));
        weaponAnim.SetSpriteAnim(ClipNames[(int)swing], HeroClips.UpToTheBlow(weaponFigure, before, swing));
        SetAnim(swing);
    }

    public void SetAnim(animKey key)
    {
        currentAnimKey = key;
        Play(key);
    }

    /// <summary>Sets the seconds for each frame of every swing, the one in progress too.</summary>
    public void SetSwingFrameTime(float seconds)
    {
        for (var swing = (int)animKey.Dagger_Attack_1; swing < ClipNames.Length; swing++)
            anim.anims[swing].frameRate = weaponAnim.anims[swing].frameRate = seconds;

        if (HeroClips.checkAttackAnim(Playing))
            anim.frameRate = weaponAnim.frameRate = seconds;
    }

    /// <summary>Ice also stops the clips, and so the blows, until the state changes.</summary>
    public void setCrowdEffect(State state)
    {
        CharacterStateData.Tint(anim, state);
        Overlay.Show(state);
        var thawing = frozen && state != State.frozen;
        frozen = state == State.frozen;
        if (frozen)
        {
            anim.stopAnim();
            weaponAnim.stopAnim();
        }
        else if (thawing)
        {
            AudioSourcePool.AudioPlay(SfxEffect.unFrozen);
            weaponAnim.playAnim();
            anim.playAnim();
        }
    }

    /// <summary>Shows that a blow has landed, without disturbing a swing.</summary>
    public void Flinch()
    {
        anim.Flash(strength: 0.55f);
        figure.KillTweens();
        figure.X = -Recoil;
        figure.MoveX(0, RecoilSeconds);
    }

    protected override void OnEnable() => Play(HeroClips.checkAttackAnim(currentAnimKey) ? animKey.idle : currentAnimKey);

    private static SpriteAnimator NewAnimator() => new([.. HeroClips.All.Select(NewClip)]);

    private static SpriteAnimator.KvAnimation NewClip(animKey key)
    {
        var (name, swing) = (ClipNames[(int)key], HeroClips.checkAttackAnim(key));
        var seconds = Rig.Load("hero").Clips[name].Seconds;
        return new(name, [], seconds / HeroClips.Frames(key), loop: !swing && key != animKey.Die)
        {
            nextAnimKey = swing ? nameof(animKey.idle) : "",
        };
    }

    private void EndSwing(animKey swing)
    {
        lastEnd = (swing, Time.Now);
        SwingEnded?.Invoke();
    }

    private void Play(animKey key)
    {
        weaponAnim.SetAnim(ClipNames[(int)key]);
        anim.SetAnim(ClipNames[(int)key]);
    }

    // A swing ends in its old pictures: starting it again would strike twice, or not at all.
    private void Dress(SpriteAnimator animator, IEnumerable<ImageSet> clips)
    {
        foreach (var (key, images) in clips)
            animator.SetSpriteAnim(key, images);

        if (!frozen && Playing < animKey.Die)
            Play(Playing);
    }
}
