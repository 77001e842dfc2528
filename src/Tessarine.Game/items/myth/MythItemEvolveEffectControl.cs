/*
 * Plays the change of an epic item into a myth one as a timed routine. Show resets the stage to
 * the epic item and starts Play, which charges the item, fades the flash in and swaps picture and
 * name after about 1.6 seconds (0.5 + 0.3 + 0.8). The panel only displays the names and pictures
 * handed to it and changes no item data.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>Shows an epic item charging up under a white flash, and coming back as myth.</summary>
public sealed partial class MythItemEvolveEffectControl : UIPanelBack
{
    private const float FadeSeconds = 0.8f;

    public MythItemEvolveEffectControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static MythItemEvolveEffectControl current => App.Find<MythItemEvolveEffectControl>();

    public string ShownName => stage.Showcase.NameLabel.text;

    public void Show(string eName, Sprite? eImage, string mName, Sprite? mSprite)
    {
        ShowUIDrillDown(StopAllRoutines);
        stage.Reset(Items.Grade.epic, eImage, eName);
        verdictLabel.SetActive(false);
        // A routine left from an earlier showing would otherwise swap its own myth item in over
        // this one.
        StopAllRoutines();
        StartRoutine(Play(mName, mSprite));
    }

    public void OkBtnClicked()
    {
        KvLOG.log(nameof(MythItemEvolveEffectControl), nameof(OkBtnClicked));
        HideUI();
    }

    private IEnumerator<Wait> Play(string mythName, Sprite? mythPicture)
    {
        yield return Wait.Seconds(0.5);

        ShakeItem();
        yield return Wait.Seconds(0.3);

        MaskOn();
        // Waits as long as the fade-in takes, so that the swap happens behind the full flash.
        yield return Wait.Seconds(FadeSeconds);

        ItemChange(mythName, mythPicture);
    }

    private void ShakeItem() => stage.Charge(GradeLook.ColorOf(Items.Grade.epic));

    private void MaskOn() => stage.Flash.FadeTo(1, FadeSeconds).SetEase(Ease.InQuad);

    private void ItemChange(string mythName, Sprite? mythPicture)
    {
        stage.EndCharge();
        stage.Showcase.Show(Items.Grade.myth, mythPicture, mythName);
        stage.Celebrate(GradeLook.MythTrim);
        // Ends the fade-in first, so that two tweens do not pull at the same flash.
        stage.Flash.KillTweens();
        stage.Flash.FadeTo(0, FadeSeconds);
        verdictLabel.Active = stage.OkBtn.Active = true;
    }
}
