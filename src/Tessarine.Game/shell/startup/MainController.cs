using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Shell;

/// <summary>The root of the start-up: builds all data, gives the first items and starts the music.</summary>
public sealed partial class MainController : Node
{
    public const string category = "mainController";

    private const int EnergySaveFrameRate = 30;

    private KvBool alreadyPlayed;

    public MainController() => App.Publish(this);

    public enum Store
    {
        googlePlay,
        googlePlayVip,
        oneStore,
        oneStoreVip,
    }

    public static MainController current => App.Find<MainController>();

    public Store currentStore { get; } = Enum.Parse<Store>(GameSettings.Current.Edition);

    public float currentVersion { get; } = GameSettings.Current.Version;

    public string VersionText => $"ver. {currentVersion.ToString("N2", NumberFormat.Culture)}";

    public bool isVip => currentStore is Store.googlePlayVip or Store.oneStoreVip;

    public bool isOnestore => currentStore is Store.oneStore or Store.oneStoreVip;

    public bool clientDataReady { get; private set; }

    /// <summary>The marks of the editions, which the login screen shows.</summary>
    public Node VipObject { get; } = KvLabel.Outlined("VIP").Hidden();

    public Node OnestoreObject { get; } = KvLabel.Outlined(TextUnit.Of("storeEdition")).Hidden();

    protected override void Awake()
    {
        App.Current.KeepScreenAwake = true;
        if (GameData.EnergySaveMode)
            (App.Current.VerticalSync, App.Current.TargetFrameRate) = (false, EnergySaveFrameRate);
    }

    protected override void Start()
    {
        try
        {
            GameDataReady();
        }
        catch (Exception error)
        {
            // Half-built data must not be saved over a sound save. The message of a faulty table holds its name.
            SaveData.AbandonRun();
            PopUp.Show(TextUnit.Warning, error.Message, TextUnit.OK, UIPanelControl.current.ApplicationQuit);
            throw;
        }

        SocialController.current.SignIn();
        TextFilter.makeChatFilter();

        AudioSourcePool.current.StartMusic();
        VipObject.SetActive(isVip);
        OnestoreObject.SetActive(isOnestore);
    }
}
