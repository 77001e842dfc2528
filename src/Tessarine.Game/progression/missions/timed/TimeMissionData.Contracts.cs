using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

// The four contracts: each runs from its grant, and keeps one mission alive meanwhile.
public sealed partial class TimeMissionData
{
    private KvInt fairystoneStart;
    private KvInt fairySmallStart;
    private KvInt petBoxStart;
    private KvInt skinBoxStart;

    public int ContractFairystoneGetTime { get => fairystoneStart.val; set => fairystoneStart.val = value; }

    public int ContractFairySmallGetTime { get => fairySmallStart.val; set => fairySmallStart.val = value; }

    public int ContractPetBoxGetTime { get => petBoxStart.val; set => petBoxStart.val = value; }

    public int ContractSkinBoxGetTime { get => skinBoxStart.val; set => skinBoxStart.val = value; }

    public int ContractFairystoneEndTime => ContractFairystoneGetTime + aMonth;

    public int ContractFairysmallEndTime => ContractFairySmallGetTime + aWeek;

    public int ContractPetBoxEndTime => ContractPetBoxGetTime + aWeek;

    public int ContractSkinBoxEndTime => ContractSkinBoxGetTime + aWeek;

    public int ContractEndTime(MissionType contract) => contract switch
    {
        MissionType.contractFairystone => ContractFairystoneEndTime,
        MissionType.contractFairystoneSmall => ContractFairysmallEndTime,
        MissionType.contractPetBox => ContractPetBoxEndTime,
        MissionType.contractSkinBox => ContractSkinBoxEndTime,
        _ => 0,
    };

    public void PurchaseContractFairystone() => purchaseContractMission(MissionType.contractFairystone, ref fairystoneStart);

    public void PurchaseContractFairysmall() => purchaseContractMission(MissionType.contractFairystoneSmall, ref fairySmallStart);

    public void PurchaseContractPetBox() => purchaseContractMission(MissionType.contractPetBox, ref petBoxStart);

    public void PurchaseContractSkinBox() => purchaseContractMission(MissionType.contractSkinBox, ref skinBoxStart);

    private void BindContracts()
    {
        fairystoneStart = new KvInt(category, "confairystoneTime");
        fairySmallStart = new KvInt(category, "confairysmall_time");
        petBoxStart = new KvInt(category, "conpetboxTime");
        skinBoxStart = new KvInt(category, "conskinboxTime");
    }

    private void purchaseContractMission(MissionType type, ref KvInt start)
    {
        start.val = Now;
        var mission = missions.First(mission => mission.mType == type);
        Put(mission with { missionStartTime = Now, missionEndTime = Now + aDay });
        if (mission.CountsAttendance)
        {
            CurrencyData.current.AddFairystoneCountUp(mission.rewardCount, CurrencyData.FairystoneReason.mission);
            Rewards.Announce(mission.rewardItem, mission.rewardCount);
        }

        ContractMissionControl.current.SetCell();
    }
}
