/*
 * Counts long-running progress and pays the steps of each track. MakeData loads the saved steps
 * and counts and then sets DataMade; until then reports are ignored. Game code reports through
 * SetMissionValue, SetItemCountAdd or the two open-count properties, and MissionCell calls
 * MissionComplete to collect a step. Both ways end in Put, which stores the changed track, raises
 * valueChangeEvent and has the badge checked when readiness changed.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The counters of the long-running missions, which the whole game feeds.</summary>
public sealed partial class MissionData : Node
{
    public const string category = "missionData";
    public const int StepsPerTrack = 5;

    private const string _progressNum = "progressNum";
    private const string _currentCount = "currentCount";
    private const string _setItem = "setItem";

    private readonly List<MissionContainer> tracks = [];
    private HashSet<string> SetItems = [];
    private KvInt openedSkinCount;
    private KvInt openedPetCount;
    private ValueChangeDelegate? changed;

    public MissionData() => App.Publish(this);

    public delegate void ValueChangeDelegate(MissionContainer track);

    [Forwarded(nameof(changed))]
    public static partial event ValueChangeDelegate? valueChangeEvent;

    public static MissionData current => App.Find<MissionData>();

    /// <summary>Indexed by <see cref="Mission"/>.</summary>
    public IReadOnlyList<MissionContainer> missionContainers => tracks;

    public bool DataMade { get; private set; }

    public int OpenSkinCount
    {
        get => openedSkinCount.val;
        // The argument is evaluated first, so the new total is stored even if the track is
        // finished and ignores it.
        set => SetMissionValue(Mission.skinCount, openedSkinCount.val = value);
    }

    public int OpenPetCount
    {
        get => openedPetCount.val;
        set => SetMissionValue(Mission.petCount, openedPetCount.val = value);
    }

    /// <summary>The track's achievement in the game service.</summary>
    public static string convertGPGSId(Mission mission) => Enum.GetName(mission) ?? "";

    public void MakeData()
    {
        MakeSetItemData();
        openedSkinCount = new KvInt(category, "openedSkin");
        openedPetCount = new KvInt(category, "openedPet");
        // Tracks are appended without clearing the list, so this is to be called once. GetValues
        // returns the members in value order, which makes the list index equal to the enum value.
        tracks.AddRange(Enum.GetValues<Mission>().Select(mission => new MissionContainer(
            mission,
            SaveData.getInt(category, mission, _progressNum),
            SaveData.getDouble(category, mission, _currentCount),
            MissionStaticData.current.getMissionItems(mission))));
        // Set before the badge check, when the tracks can already be read.
        DataMade = true;
        MissionControl.current.CheckBadge();
    }

    /// <summary>Adds to a track's counter, or replaces it where the track measures a state.</summary>
    public void SetMissionValue(Mission mission, double val)
    {
        if (!DataMade || tracks[(int)mission] is not { noMoreMission: false } track)
            return;

        // With a count of 7, reporting 3 makes dieCount 10 but petCount 3. The count is not
        // capped, so a surplus goes towards the next step.
        var count = MeasuresState(mission) ? val : track.currentCount + val;
        SaveData.setDouble(count, category, mission, _currentCount);
        Put(track with { currentCount = count });
    }

    /// <summary>Counts a set of which four pieces were worn; each set counts once, ever.</summary>
    public void SetItemCountAdd(string SetItem)
    {
        if (DataMade && !checkSetItem(SetItem))
        {
            // The set is remembered before it is counted, and also when the setitem track is
            // finished, so it cannot count again.
            addSetItem(SetItem);
            SetMissionValue(Mission.setitem, 1);
        }
    }

    /// <summary>Pays the track's current step. The caller checks that it is ready.</summary>
    public void MissionComplete(Mission mission)
    {
        // The step is read once, before the track moves on, so the reward, the achievement and the
        // saved number refer to the same one.
        var step = tracks[(int)mission].currentProgress;
        if (tracks[(int)mission].noMoreMission)
            return;

        sendReward(tracks[(int)mission].missions[step]);
        ReportAchievement(mission, step);
        SaveData.setInt(step + 1, category, mission, _progressNum);
        // Only the step changes; the count stays, as the goals of a track are measured against one
        // running total.
        Put(tracks[(int)mission] with { currentProgress = step + 1 });
    }

    /// <summary>
    /// These tracks are reported as a present value, not as an increase, so adding the reports up
    /// would count the same things again.
    /// </summary>
    private static bool MeasuresState(Mission mission) =>
        mission is Mission.dificultyClear or Mission.skinCount or Mission.petCount or Mission.allLegend or Mission.dictionaryFill;

    private static void sendReward(MissionItem step)
    {
        Rewards.Pay(step.reward, step.rewardValue, CurrencyData.FairystoneReason.mission);
        Rewards.Announce(step.reward, step.rewardValue);
    }

    /// <summary>
    /// The step is the index just paid, so the first step reports 0. Platforms other than Android
    /// and iPhone report nothing.
    /// </summary>
    private static void ReportAchievement(Mission mission, int step)
    {
        if (GameSettings.Current.IsAndroid)
            SocialController.current.IncrementingAchevement(convertGPGSId(mission), step);
        else if (GameSettings.Current.IsIPhone)
            SocialController.current.IncrementAchevemnetiOS(mission.ToString(), step, StepsPerTrack);
    }

    private void MakeSetItemData() => SetItems = [.. SaveData.getArray(category, _setItem).Select(key => key.Text)];

    private bool checkSetItem(string setKey) => SetItems.Contains(setKey);

    /// <summary>
    /// The hash set answers lookups in this session, and the saved array fills it at the next load,
    /// so both get the key.
    /// </summary>
    private void addSetItem(string setKey)
    {
        SetItems.Add(setKey);
        SaveData.getArray(category, _setItem).Add(setKey);
    }

    private void Put(MissionContainer track)
    {
        // Readiness has to be read before the track is replaced. Comparing the two skips the badge
        // check for the many reports that only raise a count.
        var wasReady = tracks[(int)track.mission].readyToComplete;
        tracks[(int)track.mission] = track;
        changed?.Invoke(track);
        if (track.readyToComplete != wasReady)
            MissionControl.current.CheckBadge();
    }
}
