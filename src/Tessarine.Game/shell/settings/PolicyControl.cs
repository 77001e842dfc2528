using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Asks for consent to the terms and to the privacy policy. Ticking the second box accepts.</summary>
public sealed class PolicyControl : UIPanelBack
{
    private readonly CheckBox policyToggle;
    private readonly CheckBox privacyToggle;
    private Action? totalOkAction;

    public PolicyControl()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("consentTitle"), CancelBtnClicked, width: 720)
        {
            Document(defaults.policy, "termsText"),
            (policyToggle = new CheckBox(TextUnit.Of("consentTerms"), PolicyClicked).Named(nameof(policyToggle))),
            Document(defaults.personalPolicy, "privacyText"),
            (privacyToggle = new CheckBox(TextUnit.Of("consentPrivacy"), privacyClicked).Named(nameof(privacyToggle))),
        });
    }

    public static PolicyControl current => App.Find<PolicyControl>();

    /// <summary>A heading over its text, which scrolls when it is long.</summary>
    public static Node Document(LabelText title, string key) => new Well
    {
        KvLabel.Strong(title),
        new ScrollView { MaxHeight = 300 }.Holding(
            new KvLabel(TextUnit.Of(key), Theme.SmallText) { Wrap = true, Color = Theme.Quiet }),
    };

    public void Show(Action totalOkAction)
    {
        this.totalOkAction = totalOkAction;
        policyToggle.IsOn = privacyToggle.IsOn = false;
        UIPanelControl.current.WhenAccepting(() => ShowUIDrillDown());
    }

    public void PolicyClicked(bool On) => AcceptIfBoth(On, privacyToggle);

    public void privacyClicked(bool On) => AcceptIfBoth(On, policyToggle);

    public void OkBtnClicked()
    {
        HideUI();
        totalOkAction?.Invoke();
        GameData.NewPolicyCheck = true;
    }

    public void CancelBtnClicked() => HideUI();

    private void AcceptIfBoth(bool on, CheckBox other)
    {
        if (!on)
            return;
        Log.Info($"{other.Name}.isOn {other.IsOn}");
        if (other.IsOn)
            OkBtnClicked();
    }
}
