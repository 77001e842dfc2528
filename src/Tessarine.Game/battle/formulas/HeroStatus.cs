using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>The stats of a hero in battle, with its hit points. Recomputed whole after every change of a source.</summary>
public sealed partial class HeroStatus : StatBlock
{
    public const string category = "heroStatus";
    public const string currentHp_ = "currentHp";

    private const double LowHealthShare = 0.3;

    private long _currentHp;
    private double criticalDam_temp;
    private double increaseDEF_temp;

    public bool die { get; set; }

    public bool dataReady { get; private set; }

    public bool preparedData { get; private set; }

    /// <summary>Set for a fighter of a special battle; the field's hero has none.</summary>
    internal IHeroRole? Role { get; set; }

    /// <summary>A value outside the range is clamped, but neither saved nor weighed for <see cref="nowDefender"/>.</summary>
    public long currentHp
    {
        get => _currentHp;
        set
        {
            _currentHp = Math.Max(0, Math.Min(value, hp));
            if (value < 0)
            {
                CancelInvoke(nameof(HeroStateClear));
                if (state != CharacterStateData.state.normal)
                    HeroStateClear();
            }
            else if (value <= hp)
            {
                nowDefender = value != 0 && value <= (long)(hp * LowHealthShare);
                SaveData.setLong(value, category, currentHp_);
            }
        }
    }

    /// <summary>The low-health bonuses of pet and skin are on. A recompute drops them until this next turns on.</summary>
    public bool nowDefender
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            criticalDam = criticalDam_temp + (value ? LowHealthBonus(PetSkill.berserk, HeroSkinSkill.berserk) : 0);
            increaseDEF = increaseDEF_temp + (value ? LowHealthBonus(PetSkill.defender, HeroSkinSkill.defender) : 0);
            DeriveDefence();
            RefreshStatusScreen();
        }
    }

    public static bool CheckSetGem(Items.Gem gem1, Items.Gem gem2) => SetGemData.IsPair(gem1, gem2);

    /// <summary>The first computation, which leaves the hero at full health.</summary>
    public void DataPrepare()
    {
        EquipmentSetting();
        currentHpApply();
        preparedData = true;
    }

    public void EquipmentSetting()
    {
        var sources = StatSources.OfPlayer(HeroEquipData.current.getCurrentItems());
        Compute(Role?.Shape(sources) ?? sources);
        sources.Loadout.ReportFullSets();
        HeroControl.current._attackType = Weapon.AttackType;

        // Before the hit points are clamped, which may switch the low-health bonuses from these.
        (criticalDam_temp, increaseDEF_temp) = (criticalDam, increaseDEF);
        if (currentHp > hp)
            currentHpApply();
        CalcElementDam();
        dataReady = true;

        RefreshStatusScreen();
        if (Foe is null)
            enemyStatus.AtpDefenceModify(this);
        HeroControl.current.SetAttackSpeed();
    }

    public void currentHpApply() => currentHp = hp;

    private static double LowHealthBonus(PetSkill petSkill, HeroSkinSkill skinSkill) =>
        Math.Max(0, Math.Truncate(PetData.current.petSkillValue(petSkill) + HeroSkinData.current.SkillValue(skinSkill)));

    private static void RefreshStatusScreen()
    {
        if (StatusEquipUIControl.current.NowThisPanelShow)
            StatusEquipUIControl.current.LoadData();
    }
}
