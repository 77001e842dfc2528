/*
 * Keeps the flags that decide what becomes of a drop, and the panel where the player flips them.
 * MakeData creates the flags and has to run before they are read or the panel is shown. Extracts
 * then answers whether a drop turns into essence, and LocksNew whether a new item is locked. A
 * click reaches its flag through Flip, directly or by way of FlipExtraction and FlipIfOwned, and
 * Flip redraws all rows.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The switches that turn drops into essence on the spot, or lock them, and their panel.</summary>
public sealed partial class AutoExtractControl : UIPanelBack
{
    public const string category = "extract";

    private KvBool _autoNomalOn;
    private KvBool _autoMagicOn;
    private KvBool autoRareOn;
    private KvBool autoGemOn;
    private KvBool _autoSetExtractOn;
    /// <summary>
    /// Stored the other way round from the extraction flags: false means that set items are locked.
    /// </summary>
    private KvBool _setAutoLockOff;
    private KvBool _legendAutoLockOff;
    private bool dataMade;

    public AutoExtractControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static AutoExtractControl current => App.Find<AutoExtractControl>();

    public bool autoNomalOn { get => _autoNomalOn.val; set => _autoNomalOn.val = value; }

    public bool autoMagicOn { get => _autoMagicOn.val; set => _autoMagicOn.val = value; }

    /// <summary>
    /// The setter stores the choice alone, while the getter also asks for the purchase, so a stored
    /// true reads as false until double speed is owned.
    /// </summary>
    public bool AutoRareOn { get => autoRareOn.val && OwnsDoubleSpeed; set => autoRareOn.val = value; }

    public bool AutoGemOn { get => autoGemOn.val && OwnsDoubleSpeed; set => autoGemOn.val = value; }

    public bool AutoSetExtarctOn { get => _autoSetExtractOn.val && OwnsSpeedUp; set => _autoSetExtractOn.val = value; }

    public bool setAutoLockOff { get => _setAutoLockOff.val; set => _setAutoLockOff.val = value; }

    public bool legendAutoLockOff { get => _legendAutoLockOff.val; set => _legendAutoLockOff.val = value; }

    private static bool OwnsDoubleSpeed => SpeedUpAd.current.PermernentDoubleSpeed;

    private static bool OwnsSpeedUp => SpeedUpAd.current.PermernentSpeedUp;

    public void MakeData()
    {
        // Later calls keep the flags that the first one made.
        if (dataMade)
            return;

        dataMade = true;
        _autoNomalOn = new(category, "autoNomalOn");
        _autoMagicOn = new(category, "autoMagicOn");
        autoRareOn = new(category, "autoRareOn");
        autoGemOn = new(category, "autoGemOn");
        _autoSetExtractOn = new(category, "autoSetOn");
        _setAutoLockOff = new(category, "setAuto");
        _legendAutoLockOff = new(category, "legendAuto");
    }

    /// <summary>Whether the switches turn this drop into essence. Only the six plain gems follow the gem switch.</summary>
    public bool Extracts(ItemContainer drop) => drop.grade switch
    {
        Items.Grade.nomal when autoNomalOn => true,
        Items.Grade.magic when autoMagicOn => true,
        Items.Grade.set when AutoSetExtarctOn => true,
        _ when drop.category == Items.Category.gem =>
            AutoGemOn && Items.IsPlainGem(EnumParser.ParseEnum<Items.Gem>(drop.itemKey)),
        _ => drop is { grade: Items.Grade.rare, category: <= Items.Category.amulet } && AutoRareOn,
    };

    /// <summary>
    /// Epic items are locked whatever the switches say. Grades other than set, legend and epic are
    /// not locked here, and that includes myth.
    /// </summary>
    public bool LocksNew(Items.Grade grade) => grade switch
    {
        Items.Grade.set => !setAutoLockOff,
        Items.Grade.legend => !legendAutoLockOff,
        _ => grade == Items.Grade.epic,
    };

    public void Show()
    {
        ShowUIDrillDown();
        // The rows do not follow the flags by themselves, so they are brought up to date at each
        // opening.
        SetBtnTitle();
    }

    public void SetBtnTitle()
    {
        normalRow.Show(autoNomalOn);
        magicRow.Show(autoMagicOn);
        rareRow.Show(autoRareOn.val, OwnsDoubleSpeed);
        gemRow.Show(autoGemOn.val, OwnsDoubleSpeed);
        setRow.Show(AutoSetExtarctOn, OwnsSpeedUp);
        setLockRow.Show(!setAutoLockOff);
        legendLockRow.Show(!legendAutoLockOff);
    }

    public void NomalBtnClicked() => FlipExtraction(ref _autoNomalOn);

    public void MagicBtnClicked() => FlipExtraction(ref _autoMagicOn);

    public void RareBtnclicked() => FlipIfOwned(ref autoRareOn, OwnsDoubleSpeed, defaults.needSuperBooster);

    public void GemBtnclicked() => FlipIfOwned(ref autoGemOn, OwnsDoubleSpeed, defaults.needSuperBooster);

    public void SetAutoExtractBtnClicked() => FlipIfOwned(ref _autoSetExtractOn, OwnsSpeedUp, defaults.needDoubleSpeed);

    public void SetAutoBtnClicked() => Flip(ref _setAutoLockOff);

    public void LegendAutoBtnClicked() => Flip(ref _legendAutoLockOff);

    /// <summary>
    /// Takes the field by reference, so that one method serves all the flags.
    /// </summary>
    private void Flip(ref KvBool flag)
    {
        flag.val = !flag.val;
        SetBtnTitle();
    }

    /// <summary>
    /// Switching extraction off completes the mission as well as switching it on. The two lock
    /// switches call Flip directly and do not count towards it.
    /// </summary>
    private void FlipExtraction(ref KvBool flag)
    {
        Flip(ref flag);
        FirstMissionData.current.complete(FirstMission.autoExtract);
    }

    /// <summary>
    /// The refusal names what the player needs; it is shown only when the purchase is missing.
    /// </summary>
    private void FlipIfOwned(ref KvBool flag, bool owned, defaults refusal)
    {
        if (owned)
        {
            FlipExtraction(ref flag);
        }
        else
        {
            // Clears a stored true as well, so that extraction does not start by itself once the
            // pack is owned.
            flag.val = false;
            PopUp.Tell(refusal);
        }
    }
}
