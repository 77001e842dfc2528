/*
 * Hands out one-time gifts, each guarded by a KvBool stored under the controller's category.
 * GameDataReady starts all three once the item, currency and equipment data exist: the iPhone
 * reward and the first items directly, the myth reward after a delay.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Shell;

// What the game gives once: the first items, and two compensations that belong to particular versions.
public sealed partial class MainController
{
    private const float LastVersionOwingIOSReward = 2.26f;
    private const int IOSRewardFairystones = 300;
    private const float VersionOwingMythReward = 2.79f;
    private const int GemsForEachMythItem = 10_000;

    private KvBool _iosrewardGet;

    /// <summary>
    /// True means nothing is owed. The tests run left to right, so off iPhone, where SendiOSReward
    /// never creates _iosrewardGet, the null field is not touched. On an iPhone, version 2.27 gives
    /// true at once, while 2.26 depends on the stored flag.
    /// </summary>
    public bool iOSRewardGet
    {
        get => !GameSettings.Current.IsIPhone || currentVersion > LastVersionOwingIOSReward || _iosrewardGet.val;
        set => _iosrewardGet.val = value;
    }

    public void addDefaultItems()
    {
        if (alreadyPlayed.val)
            return;
        // The flag is set only after this returns, so an exception here leaves the gift still due.
        _addDefalutsItem();
        alreadyPlayed.val = true;
    }

    public void _addDefalutsItem()
    {
        foreach (var item in StarterGear.Make())
            ItemSavedData.current.addDefalutItem(item);
        HeroEquipData.current.currentEquipNum = 1;
    }

    public void SendiOSReward()
    {
        _iosrewardGet = new KvBool(category, "iosRewrd2.35");
        var notice = $"iOS 랭던 오류 보상입니다.\n페어리스톤 {IOSRewardFairystones} 개";
        // The stored flag stays false until the message is answered, so this also keeps a second
        // copy out of the queue.
        if (iOSRewardGet || PopUp.current.IsShowingOrWaiting(notice))
            return;
        PopUp.Show("", notice, TextUnit.OK, () =>
        {
            // Runs on OK, and also when the pop-up is closed without a button, because BackAction
            // falls back to the OK action.
            iOSRewardGet = true;
            CurrencyData.current.AddFairystone(IOSRewardFairystones, CurrencyData.FairystoneReason.postBox);
        });
    }

    private void SendMythitemBugReward()
    {
        Log.Info($"current version : {currentVersion}");
        if (currentVersion != VersionOwingMythReward)
            return;
        var sent = new KvBool(category, "mybug1");
        Log.Info($"mythBugsend : {sent.val}");
        // Leaves the flag unset when the difficulty is too low, so a later start on this version
        // can still pay.
        if (sent.val || BasicData.maxDificulty < BasicData.PainLoadDificulty)
            return;

        var myths = ItemSavedData.current.savedItemObjects.FindAll(item => item.grade == Items.Grade.myth);
        foreach (var owned in myths)
        {
            // C# forbids changing members of a foreach variable that is a value type; the local
            // can be changed and handed back through ItemDataChange.
            var item = owned;
            item.mythItemChangeCount = 0;
            ItemSavedData.current.ItemDataChange(item);
        }
        // Three myth items give 30,000 gems. They are added at once; the pop-up only reports them.
        var total = myths.Count * GemsForEachMythItem;
        CurrencyData.current.enhance_gem_infinity += total;
        PopUp.Show("신화아이템 버그보상", $"신화 아이템 버그 보상입니다. 무한강화석 {total} 개 및 모든 신화아이템 옵션변경 횟수 초기화", TextUnit.OK, null);
        sent.val = true;
    }
}
