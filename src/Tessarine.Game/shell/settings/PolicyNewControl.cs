/*
 * Shows the two policy documents above one agree button, in a panel opened with the back button
 * restricted. Show goes through UIPanelControl's WhenAccepting instead of opening the panel
 * directly. Agreeing hides the panel, records the consent in GameData.NewPolicyCheck and activates
 * the start button held by LogInControl.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;

namespace Tessarine.Game.Shell;

/// <summary>Tells a returning player that the terms have changed. The start button waits for their consent.</summary>
public sealed class PolicyNewControl : UIPanelBack
{
    public PolicyNewControl()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("termsChanged"), width: 720)
        {
            PolicyControl.Document(defaults.policy, "termsText"),
            PolicyControl.Document(defaults.personalPolicy, "privacyText"),
            KvButton.Main(defaults.agree, AgreeBtnClicked),
        });
    }

    public static PolicyNewControl current => App.Find<PolicyNewControl>();

    public void Show() => UIPanelControl.current.WhenAccepting(() => ShowUIDrillDownRestrictBackBtn());

    public void AgreeBtnClicked()
    {
        HideUI();
        GameData.NewPolicyCheck = true;
        LogInControl.current.StartBtnObject.SetActive(true);
    }
}
