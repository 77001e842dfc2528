/*
 * Fills its own switch properties from the settings while it is constructed and then acts on them.
 * The switches must be read first, because the wipe of the preferences and the time scale depend
 * on them. Start then schedules SetDataWithDelay, which makes the grants after GrantDelay seconds.
 * Other classes reach the switches through current.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>
/// The developer switches, set under "developer" in settings.json. Nearly all are inert without <see cref="isDevMode"/>.
/// </summary>
public sealed partial class GameControl : Node
{
    private const int FrameRate = 60;
    private const float GrantDelay = 3;

    private bool __speedUp;

    public GameControl()
    {
        App.Publish(this);
        foreach (var (name, value) in GameSettings.Current.Developer.Members)
            SetSwitch(name, value.Text);

        // Here, before anything has read the preference store or chosen a frame rate.
        App.Current.TargetFrameRate = FrameRate;
        if (deleteSaveFile)
        {
            Log.Info("delete playerPrefs save data");
            Engine.Storage.Preferences.Current.DeleteAll();
            Engine.Storage.Preferences.Current.Flush();
        }
        if (isDevMode && speedUp)
            Time.Scale = Time.MaxScale;
    }

    public static GameControl current => App.Find<GameControl>();

    public bool deleteSaveFile => isDevMode && _deleteSaveFile;

    /// <summary>
    /// The assignment inside the condition flips the field and tests its new value, so presses
    /// alternate between Time.MaxScale and 1.
    /// </summary>
    public void GameSpeedUpBtn() => Time.Scale = (__speedUp = !__speedUp) ? Time.MaxScale : 1;

    protected override void Start() => Invoke(nameof(SetDataWithDelay), SetDataWithDelay, GrantDelay);

    private void SetSwitch(string name, string value)
    {
        try
        {
            // The pattern fails for an unknown name, where the lookup gives null, and for a
            // property without a setter, such as deleteSaveFile. The second test keeps the
            // settings from writing properties inherited from Node.
            if (typeof(GameControl).GetProperty(name) is not { CanWrite: true } property
                || property.DeclaringType != typeof(GameControl))
            {
                // Caught below in this same method, so a wrong name ends in the same warning as a
                // wrong value.
                throw new ArgumentException("there is no such switch.");
            }

            var type = property.PropertyType;
            // The invariant culture makes 0.5 read the same on a system that writes decimals with
            // a comma.
            var parsed = type.IsEnum ? Enum.Parse(type, value) : Convert.ChangeType(value, type, CultureInfo.InvariantCulture);
            property.SetValue(this, parsed);
        }
        catch (Exception error) when (error is ArgumentException or FormatException or OverflowException)
        {
            // A value such as abc for stage ends here: the property keeps its default, and the
            // constructor goes on with the next switch.
            Log.Warning($"The developer switch {name} is ignored: {error.Message}");
        }
    }
}
