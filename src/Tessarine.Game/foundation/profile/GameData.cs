/*
 * Exposes the profile and settings as static properties over one Values object that State fetches
 * from the app. A persisted getter reads the value cached there; its setter updates the cache and
 * passes the value on to the save store. MakeData has to run first, because it binds each field to
 * its key and loads what is stored. Until then the properties read as 0, false or empty text, and
 * what is set stays in memory. The setters of playTime and musicOff also notify other code, and
 * EnergySaveMode bypasses all this for the preference store.
 */
using System.Security.Cryptography;
using Tessarine.Engine;
using Tessarine.Engine.Storage;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>The player's profile and the app's settings.</summary>
public static partial class GameData
{
    public const string category = "gameData";

    /// <summary>
    /// Counts hexadecimal characters, not bytes: 64 of them carry 32 random bytes.
    /// </summary>
    private const int LoginKeyLength = 64;
    private const string EnergyModeKey = "energyMode";

    [Forwarded]
    public static partial event DataBase.DataIntDelegate? playTimeEvent;

    /// <summary>Kept in the preference store, because it is needed before the save is loaded.</summary>
    public static bool EnergySaveMode
    {
        // The flag is kept as an integer: the setter writes 1 or 0, and any number but 0 reads as
        // on.
        get => Preferences.Current.GetInt(EnergyModeKey) != 0;
        set => Preferences.Current.SetInt(EnergyModeKey, value ? 1 : 0);
    }

    /// <summary>Seconds of server time spent in the game.</summary>
    public static int playTime
    {
        get => State._playTime.val;
        set
        {
            // The value is stored before the event is raised, so a handler that reads playTime
            // sees the new number. The event follows every assignment, even of an equal value, but
            // not the loading in MakeData, which does not pass through this setter.
            State._playTime.val = value;
            Forwarded.playTimeEvent?.Invoke(value);
        }
    }

    public static string UserName
    {
        get => State._userName.val;
        set => State._userName.val = value;
    }

    public static float currentVer
    {
        get => State._currentVer.val;
        set => State._currentVer.val = value;
    }

    public static bool AlreadyUseGame
    {
        get => State._alreadyUseGame.val;
        set => State._alreadyUseGame.val = value;
    }

    public static string gameId
    {
        get => State._gameId.val;
        set => State._gameId.val = value;
    }

    public static string gameName
    {
        get => State._gameName.val;
        set => State._gameName.val = value;
    }

    /// <summary>The account's id on the game server; empty until the player has signed up.</summary>
    public static string userIdentifier
    {
        get => State._userIdentifier.val;
        set => State._userIdentifier.val = value;
    }

    /// <summary>Proves to the server that the account is this player's. It is a secret: never log or show it.</summary>
    public static string loginKey
    {
        get => State._loginKey.val;
        set => State._loginKey.val = value;
    }

    public static string facebookUserId
    {
        get => State._facebookUserId.val;
        set => State._facebookUserId.val = value;
    }

    public static bool musicOff
    {
        get => State._musicOff.val;
        set
        {
            State._musicOff.val = value;
            // The pool gets the same flag that is stored, so true means that the music is off.
            // MakeData replaces the field without calling this, so a loaded setting has to be
            // applied to the pool separately.
            AudioSourcePool.MusicOnOff(value);
        }
    }

    public static bool sfxOff
    {
        get => State._sfxOff.val;
        // Unlike musicOff, this only stores the flag and notifies nothing, so code that plays
        // effects has to read it.
        set => State._sfxOff.val = value;
    }

    public static bool lowQualityMode
    {
        get => State._lowQualityMode.val;
        set => State._lowQualityMode.val = value;
    }

    /// <summary>The weather is not shown.</summary>
    public static bool EffectOff
    {
        get => State._effectOff.val;
        set => State._effectOff.val = value;
    }

    /// <summary>Shown while there is no nickname.</summary>
    public static string guestName
    {
        get => State._guestName.val;
        set => State._guestName.val = value;
    }

    /// <summary>The linked game-service account.</summary>
    public static string socialGameId
    {
        get => State._socialGameId.val;
        set => State._socialGameId.val = value;
    }

    public static bool chatOff
    {
        get => State._chatOff.val;
        set => State._chatOff.val = value;
    }

    public static int nicknameChangeCount
    {
        get => State._nicknameChangeCount.val;
        set => State._nicknameChangeCount.val = value;
    }

    /// <summary>The terms and the privacy policy have been accepted.</summary>
    public static bool NewPolicyCheck
    {
        get => State._newPolicyCheck.val;
        set => State._newPolicyCheck.val = value;
    }

    public static bool NotiOff
    {
        get => State._notiOff.val;
        set => State._notiOff.val = value;
    }

    /// <summary>Obtained, but not yet linked to the account.</summary>
    public static string facebookUserIdTemp
    {
        get => State._facebookUserIdTemp.val;
        // It has a key of its own, so setting it leaves facebookUserId as it was.
        set => State._facebookUserIdTemp.val = value;
    }

    public static string gameCenterId
    {
        get => State._gameCenterId.val;
        set => State._gameCenterId.val = value;
    }

    public static string gameCenterNickName
    {
        get => State._gameCenterNickName.val;
        set => State._gameCenterNickName.val = value;
    }

    /// <summary>
    /// Fetched anew at each use. The properties rely on getting the same instance each time, or a
    /// value set through one call would be missing from the next.
    /// </summary>
    private static Values State => App.State<Values>();

    /// <summary>
    /// Call this once the save is loaded, since each constructor reads its value from the save
    /// store at that moment and caches it. Calling it again reads everything afresh, which is
    /// needed if the store's contents are replaced, as the cached values would otherwise stay in
    /// use. Anything set before the first call was never stored and is overwritten here.
    /// </summary>
    public static void MakeData()
    {
        var state = State;
        state._playTime = new KvInt(category, "playTime");
        state._userName = new KvString(category, "userName");
        state._currentVer = new KvFloat(category, "currentVersion");
        state._alreadyUseGame = new KvBool(category, "alreadyUseGame");
        state._gameId = new KvString(category, "gameId");
        state._gameName = new KvString(category, "gameName");
        state._userIdentifier = new KvString(category, "userIdentifier");
        state._loginKey = new KvString(category, "loginKey");
        state._facebookUserId = new KvString(category, "facebookUserId");
        state._musicOff = new KvBool(category, "musicOff");
        state._sfxOff = new KvBool(category, "sfxOff");
        state._lowQualityMode = new KvBool(category, "lowQualityMode");
        state._effectOff = new KvBool(category, "effectOff");
        state._guestName = new KvString(category, "guestName");
        // The key is what finds the value in an existing save, and it need not match the field:
        // compare "nickChangeCount", "newPolicy" and "gamecenterID" below. Changing a key leaves
        // the old value behind, unread.
        state._socialGameId = new KvString(category, "socialGameId__");
        state._chatOff = new KvBool(category, "chatOff");
        state._nicknameChangeCount = new KvInt(category, "nickChangeCount");
        state._newPolicyCheck = new KvBool(category, "newPolicy");
        state._notiOff = new KvBool(category, "notiOff");
        state._facebookUserIdTemp = new KvString(category, "facebookUserIdTemp");
        state._gameCenterId = new KvString(category, "gamecenterID");
        state._gameCenterNickName = new KvString(category, "gamecenterNickname");
    }

    /// <summary>
    /// A save without a key makes one. The server knows no account of it, and the login gives the save a new one.
    /// </summary>
    public static string RequireLoginKey()
    {
        // Needs MakeData to have run. Before that the key reads as empty even when the save holds
        // one, so a new key would be made here, and then replaced by the stored one when the
        // fields are bound.
        if (loginKey.Length == 0)
        {
            loginKey = RandomNumberGenerator.GetHexString(LoginKeyLength);
            // Saved before the key is returned, so that no caller gets to use a key that the save
            // has not yet been asked to keep.
            SaveData.SaveNow();
        }

        return loginKey;
    }

    /// <summary>
    /// The increment reads and assigns the property, so each call also stores the new total and
    /// raises playTimeEvent.
    /// </summary>
    public static void addPlayTimeSec() => playTime++;

    /// <summary>
    /// This has to be a class, and its fields must not be readonly: the setters change the structs
    /// in place through the reference from State, and would otherwise be working on copies.
    /// </summary>
    private sealed class Values
    {
        public KvInt _playTime;
        public KvString _userName;
        public KvFloat _currentVer;
        public KvBool _alreadyUseGame;
        public KvString _gameId;
        public KvString _gameName;
        public KvString _userIdentifier;
        public KvString _loginKey;
        public KvString _facebookUserId;
        public KvBool _musicOff;
        public KvBool _sfxOff;
        public KvBool _lowQualityMode;
        public KvBool _effectOff;
        public KvString _guestName;
        public KvString _socialGameId;
        public KvBool _chatOff;
        public KvInt _nicknameChangeCount;
        public KvBool _newPolicyCheck;
        public KvBool _notiOff;
        public KvString _facebookUserIdTemp;
        public KvString _gameCenterId;
        public KvString _gameCenterNickName;
    }
}
