/*
 * Builds the game's data in one pass: it starts from SaveData, calls one data object after
 * another, then hands over to the start-up gifts and finally raises clientDataReady.
 * MainController.Start calls it inside a try. An exception from any step therefore skips all later
 * ones, leaves clientDataReady false, and makes Start abandon the run and show a message that
 * quits the game.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Modes;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;

namespace Tessarine.Game.Shell;

public sealed partial class MainController
{
    private const float CompensationDelay = 5;

    /// <summary>Builds all game data. The order is binding: each step may read what the earlier ones built.</summary>
    public void GameDataReady()
    {
        SaveData.current.getGameData();

        // Only creates the flag. addDefaultItems reads it near the end of this method and sets it
        // once the items are in.
        alreadyPlayed = new KvBool(category, "alreadyPlayed");

        GameData.MakeData();

        StaticData.LoadAll();

        PetStaticData.setPetSkillData();

        EnhanceData.current.MakeData();

        TimeStamp.current.SetData();

        ChairmanControl.current.MakeData();

        TutorialData.current.MakeData();

        CurrencyData.current.SetData();

        PvPData.current.MakeData();

        EpicItemData.current.MakeData();

        DoubleEssenceControl.current.MakeData();

        BasicData.MakeData();

        EssenceCollectorControl.current.MakeData();

        AdBoxData.current.makeData();

        AdBoxControl.current.MakeData();

        MythItemData.current.MakeData();

        FirstMissionData.current.MakeData();

        SpeedUpAd.current.MakeData();

        MissionStaticData.current.MakeData();

        MissionData.current.MakeData();

        GrowthMissionData.current.MakeData();

        PetSkinRandStaticData.current.MakeData();

        ItemSavedData.current.makeSavedItems();

        SkinStaticData.current.MakeData();

        HeroSkinData.current.MakeData();

        ChestStaticData.current.MakeData();

        ChestData.current.MakeData();

        HeroSaveData.current.makeData();

        // Reads EssenceCount, so it must stay below CurrencyData's SetData.
        EssenceLvUpUIControl.current.checkBadge(CurrencyData.current.EssenceCount);

        InventoryData.current.makeInventoryLvs();

        PetData.current.makeData();

        HeroEquipData.current.makeEquipSet();

        InventoryControl.current.PrepareData();

        AutoExtractControl.current.MakeData();

        ItemSavedData.current.InventoryFullCheck();

        ItemDicData.current.MakeData();

        EnemyStatusData.current.MakeData();

        DungeonData.current.MakeData();
        RankingData.current.MakeData();

        GachaDestinyControl.current.MakeData();

        SummonSkinPetData.current.MakeData();

        ChatIgnoreData.current.makeData();

        EpicItemExtraData.current.MakeData();

        SkinPetBuffData.current.MakeData();

        // The second step for this object, whose MakeData ran earlier; chest, hero and pet data
        // are built in between.
        PetSkinRandStaticData.current.MakePetSkinRandData();

        HeroControl.current.heroStatus.DataPrepare();

        SummonData.current.MakeData();

        ShopSpecialItemControl.current.MakeData();

        PVPRewardControl.current.MakeData();

        FirebaseCloudMsg.current.Setting();
        if (GameSettings.Current.IsIPhone)
            SendiOSReward();
        // Runs five seconds later, after this method has ended, so the BasicData and saved items
        // it reads are built by then.
        Invoke(nameof(SendMythitemBugReward), SendMythitemBugReward, CompensationDelay);
        addDefaultItems();
        // Set after addDefaultItems, so whoever sees true also finds a new player's first gear.
        clientDataReady = true;
        FirebaseCloudMsg.current.CheckFireBase();
    }
}
