/*
 * Holds the developer switches as properties whose names are the keys of the settings. The
 * GameControl constructor finds each one by its exact, case-sensitive name through reflection and
 * converts the text to the property's type. Renaming a property therefore makes an existing
 * setting be ignored with a warning, and a property without a setter cannot be set this way. A
 * switch that is not mentioned keeps its default, which is false, 0 or the initializer given here.
 */
using Tessarine.Game.Collections;

namespace Tessarine.Game.Shell;

public sealed partial class GameControl
{
    // Mode and servers.
    public bool isDevMode { get; set; }
    /// <summary>
    /// DeveloperTools shows its test server label by this switch alone, whether or not isDevMode is
    /// on.
    /// </summary>
    public bool chattingServerTest { get; set; }
    public bool lanChattingServer { get; set; }
    public bool showLog { get; set; }
    public bool isTestServer { get; set; }
    public bool itemAutoExtract { get; set; }
    /// <summary>
    /// The settings write this one, but the constructor acts on deleteSaveFile, which also requires
    /// isDevMode.
    /// </summary>
    public bool _deleteSaveFile { get; set; }
    public bool skipTutorial { get; set; }
    /// <summary>
    /// Read once, in the constructor and together with isDevMode, to start the game at
    /// Time.MaxScale. Changing it later does nothing there.
    /// </summary>
    public bool speedUp { get; set; }
    public bool certainlyEnhance { get; set; }
    public int ipNumber { get; set; } = 8;

    // Test identities.
    public string TestGameId { get; set; } = "testGameId";
    public string TestGameName { get; set; } = "testGameName";
    public string TestFacebookId { get; set; } = "testFacebookId";
    public string TestGuestId { get; set; } = "testGuestId";
    public string UserId { get; set; } = "";
    public bool BackUpUserData { get; set; }
    public bool GetUserData { get; set; }

    // Forced values: each flag switches on the value after it.
    public bool setEnemyHP { get; set; }
    public long enemyHP { get; set; }
    public bool setEnemyAtp { get; set; }
    public long enmeyAtp { get; set; }
    public bool setSmallStage { get; set; }
    public int smallStage { get; set; }
    public bool getEpicChance { get; set; }
    public float epicChance { get; set; }
    public bool setblind { get; set; }
    public float blind { get; set; }
    public bool setFrozen { get; set; }
    public float frozen { get; set; }
    public bool setParalysis { get; set; }
    public float paralysis { get; set; }
    public bool setBleed { get; set; }
    public float bleed { get; set; }
    public bool setPetLv { get; set; }
    public Pet pet { get; set; }
    public int petLv { get; set; }
    public bool setSkinLv { get; set; }
    public HeroSkin skin { get; set; }
    public int skinLv { get; set; }

    // Grants, made a few seconds after the start.
    public bool addFairystone { get; set; }
    public bool reduceFairystone { get; set; }
    /// <summary>
    /// Serves both flags above: one adds this amount, the other takes it away.
    /// </summary>
    public int fairystoneAmount { get; set; }
    public bool setDificulty { get; set; }
    /// <summary>
    /// A value below BasicData.PainLoadDificulty also resets PainLoad to 0 and holds the current
    /// stage to 100.
    /// </summary>
    public int dificulty { get; set; }
    public bool setStage { get; set; }
    /// <summary>
    /// Counted from 1, as MoveHero subtracts 1 before it divides the stages into bands of 50.
    /// </summary>
    public int stage { get; set; }
    public bool testGiftBoxValue { get; set; }
    public int AddBoxValueCount { get; set; }
    public bool addAccStone { get; set; }
    public int AccStoneValue { get; set; }
    public bool addArmorStone { get; set; }
    public int ArmorStoneValue { get; set; }
    public bool addWeaponStone { get; set; }
    public int WeaponStoneValue { get; set; }
    public bool addInfinityGem { get; set; }
    public int InfinityGemValue { get; set; }
    public bool addSummonGem { get; set; }
    public int SummonGemCount { get; set; }
    public bool setHeroSkin { get; set; }
    public HeroSkin heroSkin { get; set; }
    /// <summary>
    /// Names the skin whose piece count is set by setHeroPieceCount; the flag setHeroSkin uses
    /// heroSkin instead.
    /// </summary>
    public HeroSkin lvSkin { get; set; }
    public bool setHeroPieceCount { get; set; }
    /// <summary>
    /// Replaces the count on the record instead of adding to it, so the default of 0 empties it
    /// once the flag is on.
    /// </summary>
    public int heroSkinPieceCount { get; set; }
    public bool addSkinStone { get; set; }
    public int skinStoneValue { get; set; }
    public bool addPetStone { get; set; }
    public int petStoneValue { get; set; }
    public bool addSummonerCurrency { get; set; }
    public int SummonerCurrency { get; set; }
    public bool setEssence { get; set; }
    public bool addEssence { get; set; }
    /// <summary>
    /// Shared by setEssence and addEssence, which run in that order.
    /// </summary>
    public int EssenceCount { get; set; }
    public bool setStageChest { get; set; }
    public int stageChestCount { get; set; }
    public bool addTrainTicket { get; set; }
    public int trainTicketCount { get; set; }
    public bool addAdSkipTicket { get; set; }
    public int adSkipTicket { get; set; }
    public bool addBossChallengeTicket { get; set; }
    public int bossChallengeTicketCount { get; set; }
    /// <summary>
    /// Covers the four levels below together. SetLevels skips a level of 0 or less, so a single one
    /// can be set by leaving the others out.
    /// </summary>
    public bool setHeroLv { get; set; }
    public int strenthLv { get; set; }
    public int dexLv { get; set; }
    public int inteligentLv { get; set; }
    public int staminaLv { get; set; }
    /// <summary>
    /// Works like setHeroLv for the five masteries: those left at 0 are not touched.
    /// </summary>
    public bool setHeroMasteryValue { get; set; }
    public int swordMastery { get; set; }
    public int daggerMastery { get; set; }
    public int hammerMastery { get; set; }
    public int lightArmorMastery { get; set; }
    public int heavyArmorMastery { get; set; }
    /// <summary>
    /// Decides only whether permernentSpeedUp is written. Both must be true to turn the speed-up
    /// on, and this one alone turns it off.
    /// </summary>
    public bool SetPermernentSpeedUp { get; set; }
    public bool permernentSpeedUp { get; set; }
    public bool SetDoubleSpeed { get; set; }
    public bool doubleSpeed { get; set; }
    /// <summary>
    /// Has no value beside it: when on, it makes SetDataWithDelay call RemainTimeToZero.
    /// </summary>
    public bool remainSpeedUpTimeZero { get; set; }
    /// <summary>
    /// This flag and the three like it below go through SetLvForDev with an EssenceLvUpType, apart
    /// from strenthLv and its neighbours, which go through SetDataForDev with an Items.Option. Here
    /// a value of 0 is passed on as well.
    /// </summary>
    public bool setStrenthLv { get; set; }
    public int strenth { get; set; }
    public bool setDexLv { get; set; }
    public int dex { get; set; }
    public bool setInteliLv { get; set; }
    public int inteligent { get; set; }
    public bool setStaminaLv { get; set; }
    public int stamina { get; set; }
}
