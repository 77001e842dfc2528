/*
 * Builds the enemy's side of the scene and switches it between shown and hidden. The constructor
 * calls BuildView, which hangs the figures and the overlay under body, the node that shakes, and
 * the gauge with its icons under gaugeRow. Spawn calls ShowModel for the figure it chose, and
 * HideGauge runs when a boss dies or the field is cleared. The row's alpha holds back a boss's
 * gauge until RevealGauge, while the bar's own alpha fades it out at the end.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

public sealed partial class EnemyControl
{
    private const float GaugeFadeSeconds = 0.4f;

    private readonly ShakeTween shakeTween = new();

    // What shakes under a blow; the gauge stays put.
    private readonly Node body = new();
    private readonly Node gaugeRow = new();

    public IReadOnlyList<MonsterObjectControl> NomalEnemyObjects { get; } = Monsters("monsters", elite: false);

    public IReadOnlyList<MonsterObjectControl> EliteEnemyObjects { get; } = Monsters("elites", elite: true);

    /// <summary>
    /// Kept in the order of the enum's values, because Spawn indexes it with the number of the
    /// boss.
    /// </summary>
    public IReadOnlyList<BossObjectControl> BossObejcts { get; } =
        [.. Enum.GetValues<Boss>().Select(boss => new BossObjectControl(boss))];

    public HealthBar HpGage { get; } = new(Theme.Harm) { Alpha = 0 };

    public FieldIcon elementImg { get; }

    public FieldIcon HpRegiIcon { get; }

    public FieldIcon StateImage { get; }

    /// <summary>Where the modes put their foes, so that the hero and the damage numbers are drawn over them.</summary>
    public Node SpecialFoes { get; } = new();

    public StatusOverlay Overlay { get; } = new();

    public Particles EnemyDieEffect { get; } = BattleEffects.Poof();

    public Particles HeroHitParticle { get; } = BattleEffects.Swipe();

    public Particles bossDieEmberParticle { get; } = BattleEffects.Embers(BossObjectControl.DeathSeconds);

    /// <summary>The line below which a dying boss has burnt away.</summary>
    public Node EnemyMaskObject { get; } = new();

    /// <summary>A boss's gauge waits for the end of its fall or its flash of light.</summary>
    internal void RevealGauge() => gaugeRow.FadeTo(1, GaugeFadeSeconds);

    /// <summary>
    /// Ordinal order keeps the list the same under any culture of the machine.
    /// </summary>
    private static MonsterObjectControl[] Monsters(string folder, bool elite) =>
        [.. Sprite.Keys(folder).Order(StringComparer.Ordinal).Select(figure => new MonsterObjectControl(figure, elite))];

    private void BuildView()
    {
        LocalPosition = EnemySpawnPos;
        (EnemyDieEffect.X, EnemyDieEffect.Y) = (0.3f, 0.8f);
        (HeroHitParticle.X, HeroHitParticle.Y) = (-1, 1);
        EnemyMaskObject.Add(bossDieEmberParticle);
        body.Holding([.. NomalEnemyObjects, .. EliteEnemyObjects, .. BossObejcts, Overlay]);
        var icons = new Row(gap: 0) { Width = 3 * Theme.SmallControlHeight, X = 1.6f, Y = FieldLayout.GaugeY };
        icons.Holding(elementImg, HpRegiIcon, StateImage);
        gaugeRow.Holding(HpGage, icons);
        this.Holding(status, shakeTween, body, EnemyDieEffect, HeroHitParticle, EnemyMaskObject, gaugeRow);
    }

    private void ShowModel(EnemyModel model)
    {
        model.Appear();
        // The stat set-up takes the element from here, so Spawn shows the model before it calls
        // StatusSetting.
        element = model.enemyElement;
        elementImg.Sprite = elementSprites[(int)element];
        // A fade begun by HideGauge for the last enemy may still be running and would pull the
        // alpha down again.
        HpGage.KillTweens();
        HpGage.Alpha = 1;
        gaugeRow.Alpha = status.enemyType == EnemyType.boss ? 0 : 1;

        // A boss's bulk lies behind the point that it stands on.
        (Overlay.LocalScale, Overlay.X) = status.enemyType switch
        {
            EnemyType.boss => (new Vector2(1.65f, 1.5f), 0.4f),
            EnemyType.elite => (new Vector2(1.15f), 0.1f),
            _ => (Vector2.One, 0),
        };
    }

    private void HideGauge()
    {
        // The icon is switched off below, so a repeated call while it stays off starts no second
        // fade.
        if (elementImg.Active)
            HpGage.FadeTo(0, GaugeFadeSeconds).SetEase(Ease.InQuad);

        elementImg.Active = HpRegiIcon.Active = false;
        if (elementExplain.NowThisPanelShow)
            elementExplain.HideUI();
    }
}
