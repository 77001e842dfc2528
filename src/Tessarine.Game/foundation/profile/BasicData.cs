/*
 * Keeps the player's floor and difficulty in saved values and derives from them how far they have
 * ever been. MakeData binds the values to their keys and has to run before a property is read.
 * After that, a write to currentStage drives the rest: RollOver turns the floor into difficulty,
 * pain load, enhancement values and position, and SetMaxStage then updates the overall record. The
 * properties share one Values object, taken from App.State on each access. UserPosition, MaxStage
 * and the two enhancement values are written through Raise, so they cannot fall.
 */
using Tessarine.Engine;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>Where the player stands among the floors and difficulties, and the furthest they have been.</summary>
public static class BasicData
{
    public const string category = "BasicData";

    /// <summary>The difficulty with 500 floors and painload levels.</summary>
    public const int PainLoadDificulty = 6;

    /// <summary>The last difficulty, whose top floors repeat for ever.</summary>
    public const int GloryDificulty = 7;

    private const int PlainFloors = 100;
    private const int PainLoadFloors = 500;
    private const int GloryFloors = 200;
    /// <summary>
    /// Floor 151 opens the last block of 50, so floors 151 to 200 are the ones that repeat.
    /// </summary>
    private const int GloryLoopFloor = 151;
    private const int FloorsPerPosition = 50;
    private const int FloorsPerEnhanceValue = 10;
    /// <summary>
    /// 6 + 500 / 50 = 16, the first position after the ten (6 to 15) that the 500-floor difficulty
    /// takes up.
    /// </summary>
    private const int FirstGloryPosition = PainLoadDificulty + (PainLoadFloors / FloorsPerPosition);

    /// <summary>The floor within the difficulty, from 1. Setting one past the last rolls over into the next difficulty.</summary>
    public static int currentStage
    {
        // A stored 0 counts as no floor yet: it becomes 1 and is written back.
        get => State.Stage.val != 0 ? State.Stage.val : State.Stage.val = 1;
        set
        {
            // The raw floor is stored first because RollOver reads it back and may replace it.
            // SetMaxStage needs the corrected floor and difficulty, so it comes after.
            State.Stage.val = value;
            RollOver();
            SetMaxStage();
            AnalyticsControl.LvComplete(currentStage - 1, currentDificulty);
        }
    }

    public static int currentDificulty
    {
        get => State.Dificulty.val;
        set
        {
            State.Dificulty.val = Math.Min(value, FormulaData.MaxDificulty);
            // A value above the cap is stored as the cap but is not reported to the mission.
            if (value <= FormulaData.MaxDificulty)
                MissionData.current.SetMissionValue(Mission.dificultyClear, value);

            maxDificulty = Math.Max(maxDificulty, currentDificulty);
        }
    }

    public static int maxDificulty
    {
        get => OrWhenZero(ref State.MaxDificulty, currentDificulty);
        set => State.MaxDificulty.val = Math.Min(value, FormulaData.MaxDificulty);
    }

    /// <summary>0 to 9. It only rises, except in developer mode.</summary>
    public static int PainLoad
    {
        get => State.PainLoad.val;
        set
        {
            if (value > PainLoad || GameControl.current.isDevMode)
                State.PainLoad.val = value;

            // Keeps the peak even when developer mode lowers PainLoad.
            MaxPainLoad = Math.Max(MaxPainLoad, PainLoad);
        }
    }

    public static int MaxPainLoad
    {
        get => OrWhenZero(ref State.MaxPainLoad, PainLoad);
        set => State.MaxPainLoad.val = value;
    }

    public static int MaxEnhanceCalValue
    {
        get => State.EnhanceValue.val;
        set => Raise(ref State.EnhanceValue, value);
    }

    public static int MaxEnhanceLvGlory
    {
        get => State.GloryEnhanceValue.val;
        set => Raise(ref State.GloryEnhanceValue, value);
    }

    /// <summary>The level up to which items can be enhanced.</summary>
    public static int MaxEnhanceLv =>
        maxDificulty == GloryDificulty ? (3 * MaxEnhanceLvGlory) + 176 : (3 * MaxEnhanceCalValue) + 26;

    /// <summary>Progress from 0 to 19: a step for each plain difficulty, then one for every 50 floors. It only rises.</summary>
    public static int UserPosition
    {
        get => State.UserPosition.val;
        set
        {
            if (Raise(ref State.UserPosition, value))
                ShopPackageUIControl.current.CheckBadge();
        }
    }

    /// <summary>The highest floor ever reached, counted through all difficulties: 1 to 1300.</summary>
    public static int MaxStage
    {
        get => State.MaxStage.val;
        set
        {
            if (Raise(ref State.MaxStage, value) && GameControl.current.isDevMode)
                Log.Info($"최고스테이지 값 : {value}");
        }
    }

    private static Values State => App.State<Values>();

    /// <summary>
    /// Counts the floors beneath the highest difficulty: 3 gives 300, 6 gives 600, and 7 gives 6 *
    /// 100 + 500 = 1100, because difficulty 6 has 500 floors instead of 100.
    /// </summary>
    private static int FloorsBelowMaxDificulty =>
        maxDificulty == GloryDificulty ? (PainLoadDificulty * PlainFloors) + PainLoadFloors : maxDificulty * PlainFloors;

    public static void MakeData()
    {
        var state = State;
        state.Stage = new KvSecureInt(category, "currentStage");
        state.Dificulty = new KvInt(category, "currentDificulty");
        state.PainLoad = new KvInt(category, "painLoad");
        state.EnhanceValue = new KvInt(category, "maxEhanceLv");
        state.UserPosition = new KvInt(category, "_uPosition");
        state.MaxDificulty = new KvInt(category, "maxDificulty");
        state.MaxPainLoad = new KvInt(category, "maxPainload");
        state.GloryEnhanceValue = new KvInt(category, "maxEG");
        state.MaxStage = new KvInt(category, "maxSg");

        // Older saves lack these two.
        if (UserPosition == 0)
            UserPosition = currentDificulty < FormulaData.MaxDificulty ? currentDificulty : FormulaData.MaxDificulty + PainLoad;

        // A player who is back in a lower difficulty has no known floor in the highest one, so its
        // first floor is assumed.
        if (MaxStage == 0)
            MaxStage = FloorsBelowMaxDificulty + (currentDificulty == maxDificulty ? currentStage : 1);
    }

    public static void SetMaxStage()
    {
        // Floors replayed in a lower difficulty do not count. With 3 as the highest difficulty,
        // its floor 40 gives 340.
        if (currentDificulty == maxDificulty)
            MaxStage = FloorsBelowMaxDificulty + currentStage;
    }

    private static void RollOver()
    {
        var floor = currentStage;
        // The guarded cases stand first, so the later case for difficulty 6 only sees floors up to
        // 500. A floor up to 100 in a plain difficulty matches nothing and stays as it is. The
        // floor is written to State.Stage, since the currentStage setter would call this method
        // again.
        switch (currentDificulty)
        {
            case < PainLoadDificulty when floor > PlainFloors:
            case PainLoadDificulty when floor > PainLoadFloors:
                State.Stage.val = 1;
                currentDificulty++;
                UserPosition = currentDificulty == GloryDificulty ? FirstGloryPosition : currentDificulty;
                break;
            case PainLoadDificulty:
                // Taking 1 off keeps a block's last floor inside it: floor 50 gives 0, 51 gives 1
                // and 500 gives 9.
                PainLoad = (floor - 1) / FloorsPerPosition;
                // Floor 500 gives 50, and so a MaxEnhanceLv of 3 * 50 + 26 = 176, the base from
                // which the last difficulty's formula goes on.
                MaxEnhanceCalValue = floor / FloorsPerEnhanceValue;
                UserPosition = PainLoadDificulty + PainLoad;
                break;
            case GloryDificulty:
                // Floor 201 becomes 151, at position 16 + 150 / 50 = 19. Its enhancement value of
                // 15 is below the 20 earned on floor 200, so Raise keeps the 20.
                State.Stage.val = floor = floor > GloryFloors ? GloryLoopFloor : floor;
                UserPosition = FirstGloryPosition + ((floor - 1) / FloorsPerPosition);
                MaxEnhanceLvGlory = floor / FloorsPerEnhanceValue;
                break;
        }
    }

    /// <summary>
    /// Fills an empty record from the current value and saves it. When both are 0, nothing is
    /// written.
    /// </summary>
    private static int OrWhenZero(ref KvInt stored, int fallback) =>
        stored.val == 0 && fallback != 0 ? stored.val = fallback : stored.val;

    /// <summary>
    /// Returns true only when the value was strictly higher and has been stored, so callers can
    /// limit their follow-up work to real progress.
    /// </summary>
    private static bool Raise(ref KvInt stored, int value)
    {
        if (value <= stored.val)
            return false;

        stored.val = value;
        return true;
    }

    private sealed class Values
    {
        public KvSecureInt Stage;
        public KvInt Dificulty;
        public KvInt PainLoad;
        public KvInt EnhanceValue;
        public KvInt UserPosition;
        public KvInt MaxDificulty;
        public KvInt MaxPainLoad;
        public KvInt GloryEnhanceValue;
        public KvInt MaxStage;
    }
}
