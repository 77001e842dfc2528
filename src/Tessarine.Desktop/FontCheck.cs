using SDL;
using Tessarine.Engine;
using Tessarine.Engine.Text;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Tells the player at the start when this system has no font for a language of the game's.</summary>
internal static unsafe class FontCheck
{
    // Every language's own name shows in the language menu, whatever language the game is in.
    private static readonly (string Language, string Name, string Sample)[] Scripts =
    [
        ("ko", "Korean", "한국어"),
        ("ja", "Japanese", "日本語ひらがなカタカナ"),
        ("zh-TW", "Traditional Chinese", "繁體中文"),
    ];

    public static void Run(LogFile log)
    {
        var missing = Array.FindAll(Scripts, script => !Fonts.CanDraw(script.Language, script.Sample));
        if (missing.Length == 0)
            return;
        var message = Advice(string.Join(", ", missing.Select(script => script.Name)));
        log.Write(LogLevel.Warning, message.ReplaceLineEndings(" "));
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, "Tessarine", message, null);
    }

    private static string Advice(string languages) =>
        $"This computer has no font for {languages}: those texts would show as empty boxes.\n\n"
        + (OperatingSystem.IsWindows() ? "Add the language under Settings, Time & language, which brings its fonts,"
            : OperatingSystem.IsMacOS() ? "Turn the system's fonts for it back on in Font Book,"
            : "Install the Noto Sans CJK fonts (fonts-noto-cjk on Debian and Ubuntu),")
        + " and start Tessarine again.";
}
