/*
 * Asks for two consents and runs the caller's action once both are given. Show stores the action
 * and clears the boxes; each tick then checks the other box, and the second one leads to
 * OkBtnClicked.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Asks for consent to the terms and to the privacy policy. Ticking the second box accepts.</summary>
public sealed partial class PolicyControl : UIPanelBack
{
    private Action? totalOkAction;

    public PolicyControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static PolicyControl current => App.Find<PolicyControl>();

    public void Show(Action totalOkAction)
    {
        this.totalOkAction = totalOkAction;
        // Consent is asked afresh at each showing, so no tick is carried over from an earlier one.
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

    /// <summary>
    /// Closes without running the action or setting the policy flag.
    /// </summary>
    public void CancelBtnClicked() => HideUI();

    private void AcceptIfBoth(bool on, CheckBox other)
    {
        // Clearing a box never accepts, even while the other is ticked.
        if (!on)
            return;
        Log.Info($"{other.Name}.isOn {other.IsOn}");
        if (other.IsOn)
            OkBtnClicked();
    }
}
