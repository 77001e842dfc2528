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

    public IReadOnlyList<MonsterObjectControl> NomalEnemyObjects { get; } = Monsters("monsters", elite: false);

    public IReadOnlyList<MonsterObjectControl> EliteEnemyObjects { get; } = Monsters("elites", elite: true);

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
        this.Holding(status, shakeTween, body, EnemyDieEffect, HeroHitParticle, EnemyMaskObject, HpGage, icons);
    }

    private void ShowModel(EnemyModel model)
    {
        model.Appear();
        element = model.enemyElement;
        elementImg.Sprite = elementSprites[(int)element];
        HpGage.KillTweens();
        HpGage.Alpha = 1;
        Overlay.Scale = status.enemyType switch
        {
            EnemyType.boss => 1.5f,
            EnemyType.elite => 1.15f,
            _ => 1,
        };
    }

    private void HideGauge()
    {
        if (elementImg.Active)
        {
            HpGage.FadeTo(0, GaugeFadeSeconds).SetEase(Ease.InQuad);
        }

        elementImg.Active = HpRegiIcon.Active = false;
        if (elementExplain.NowThisPanelShow)
        {
            elementExplain.HideUI();
        }
    }
}
