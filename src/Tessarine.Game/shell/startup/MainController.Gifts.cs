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

    private KvBool _iosrewardGet;

    public bool iOSRewardGet
    {
        get => !GameSettings.Current.IsIPhone || currentVersion > LastVersionOwingIOSReward || _iosrewardGet.val;
        set => _iosrewardGet.val = value;
    }

    public void addDefaultItems()
    {
        if (alreadyPlayed.val)
            return;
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
        if (iOSRewardGet || PopUp.current.IsShowingOrWaiting(notice))
            return;
        PopUp.Show("", notice, TextUnit.OK, () =>
        {
            iOSRewardGet = true;
            CurrencyData.current.AddFairystone(IOSRewardFairystones, CurrencyData.FairystoneReason.postBox);
        });
    }

    private void SendMythitemBugReward()
    {
        // TODO(lead)
    }
}
