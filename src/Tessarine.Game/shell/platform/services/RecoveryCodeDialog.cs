using System.Security.Cryptography;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Stands in for a social login: offers a new code to keep, or takes one from another computer.</summary>
public sealed partial class RecoveryCodeDialog : UIPanelBack, ISocialLogin
{
    // Without the letters and digits that are mistaken for each other.
    private const string Alphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int CodeLength = 24;
    private const int GroupLength = 4;

    private Action<bool>? gameShown;

    public RecoveryCodeDialog()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public string UserId { get; private set; } = "";

    public bool IsInitialised => gameShown is not null;

    /// <returns>The code in its written form, or null when the text is no code.</returns>
    public static string? Normalise(string typed)
    {
        var code = typed.ToUpperInvariant().Where(char.IsLetterOrDigit).ToArray();
        return code.Length == CodeLength && code.All(Alphabet.Contains)
            ? string.Join('-', code.Chunk(GroupLength).Select(group => new string(group)))
            : null;
    }

    public void Initialise(Action done, Action<bool> gameShown)
    {
        this.gameShown = gameShown;
        done();
    }

    public void MarkActive() => Log.Info("The game is active.");

    public void LogIn(string permission, Action done) => UIPanelControl.current.WhenAccepting(() =>
    {
        UserId = "";
        NewCodeLabel.text = Normalise(RandomNumberGenerator.GetString(Alphabet, CodeLength))!;
        CodeField.Text = "";
        copyButton.image.SetActive(false);
        gameShown?.Invoke(false);
        ShowUIDrillDown(() =>
        {
            gameShown?.Invoke(true);
            done();
        });
    });

    public void LogOut() => UserId = "";

    private void CopyBtnClicked()
    {
        Clipboard.Copy(NewCodeLabel.text);
        copyButton.WithIcon("ui/check");
    }

    private void UseNewBtnClicked() => Accept(NewCodeLabel.text);

    private void UseTypedBtnClicked() => Accept(CodeField.Text);

    private void Accept(string typed)
    {
        if (Normalise(typed) is not { } code)
            return;
        UserId = code;
        HideUI();
    }
}
