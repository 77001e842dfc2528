/*
 * Holds the start time of each contract, derives its end from it, and carries out grants. A grant
 * waits in a list if the missions are not loaded, lengthens a contract that still runs, or starts
 * one afresh with a new mission day. MakeData must call BindContracts before CheckTime, which
 * reads the end times, and GrantWaitingContracts only once the missions are loaded.
 */
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

// The four contracts: each runs from its grant, and keeps one mission alive meanwhile.
public sealed partial class TimeMissionData
{
    /// <summary>Grants that came before the server told the time, when there was no list to start them in.</summary>
    private readonly List<MissionType> waitingContracts = [];

    private KvInt fairystoneStart;
    private KvInt fairySmallStart;
    private KvInt petBoxStart;
    private KvInt skinBoxStart;

    public int ContractFairystoneGetTime { get => fairystoneStart.val; set => fairystoneStart.val = value; }

    public int ContractFairySmallGetTime { get => fairySmallStart.val; set => fairySmallStart.val = value; }

    public int ContractPetBoxGetTime { get => petBoxStart.val; set => petBoxStart.val = value; }

    public int ContractSkinBoxGetTime { get => skinBoxStart.val; set => skinBoxStart.val = value; }

    /// <summary>
    /// A start of 0 gives an end of 2,592,000, far behind the server's present time, so a contract
    /// never granted counts as ended without a flag of its own.
    /// </summary>
    public int ContractFairystoneEndTime => ContractFairystoneGetTime + aMonth;

    public int ContractFairysmallEndTime => ContractFairySmallGetTime + aWeek;

    public int ContractPetBoxEndTime => ContractPetBoxGetTime + aWeek;

    public int ContractSkinBoxEndTime => ContractSkinBoxGetTime + aWeek;

    /// <summary>
    /// A mission without a contract gets 0; CheckTime tests IsContract before it relies on this
    /// value.
    /// </summary>
    public int ContractEndTime(MissionType contract) => contract switch
    {
        MissionType.contractFairystone => ContractFairystoneEndTime,
        MissionType.contractFairystoneSmall => ContractFairysmallEndTime,
        MissionType.contractPetBox => ContractPetBoxEndTime,
        MissionType.contractSkinBox => ContractSkinBoxEndTime,
        _ => 0,
    };

    public void PurchaseContractFairystone() => purchaseContractMission(MissionType.contractFairystone);

    public void PurchaseContractFairysmall() => purchaseContractMission(MissionType.contractFairystoneSmall);

    public void PurchaseContractPetBox() => purchaseContractMission(MissionType.contractPetBox);

    public void PurchaseContractSkinBox() => purchaseContractMission(MissionType.contractSkinBox);

    private void BindContracts()
    {
        fairystoneStart = new KvInt(category, "confairystoneTime");
        fairySmallStart = new KvInt(category, "confairysmall_time");
        petBoxStart = new KvInt(category, "conpetboxTime");
        skinBoxStart = new KvInt(category, "conskinboxTime");
    }

    /// <summary>
    /// Returns a reference so that purchaseContractMission changes the field itself. The default
    /// branch serves the skin box, so only contract types should be passed.
    /// </summary>
    private ref KvInt StartOf(MissionType contract)
    {
        switch (contract)
        {
            case MissionType.contractFairystone:
                return ref fairystoneStart;
            case MissionType.contractFairystoneSmall:
                return ref fairySmallStart;
            case MissionType.contractPetBox:
                return ref petBoxStart;
            default:
                return ref skinBoxStart;
        }
    }

    private void GrantWaitingContracts()
    {
        // The list is copied and emptied first because purchaseContractMission may add to it
        // again, which must not happen during the walk.
        var waiting = waitingContracts.ToArray();
        waitingContracts.Clear();
        Array.ForEach(waiting, purchaseContractMission);
    }

    private void purchaseContractMission(MissionType type)
    {
        if (missions.Length == 0)
        {
            waitingContracts.Add(type);
            return;
        }

        ref var start = ref StartOf(type);
        // Lengthening moves the start, so it may come to lie in the future. A 7-day contract from
        // day 0, granted again on day 3, gets start 7 and end 14: the 4 days left plus 7.
        if (Now < ContractEndTime(type))
        {
            // A second grant while the first runs adds its days to those left, and leaves the day under way alone.
            start.val += type == MissionType.contractFairystone ? aMonth : aWeek;
            ContractMissionControl.current.SetCell();
            return;
        }

        start.val = Now;
        // First throws if the table has no mission for this contract.
        var mission = missions.First(mission => mission.mType == type);
        Put(mission with { missionStartTime = Now, missionEndTime = Now + aDay });
        // Attendance contracts pay their first day at once, with nothing to collect. On later days
        // CheckTime sets the count to 1 and the player collects through MissionComplete.
        if (mission.CountsAttendance)
        {
            CurrencyData.current.AddFairystoneCountUp(mission.rewardCount, CurrencyData.FairystoneReason.mission);
            Rewards.Announce(mission.rewardItem, mission.rewardCount);
        }

        ContractMissionControl.current.SetCell();
    }
}
