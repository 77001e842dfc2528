using Tessarine.Engine;

namespace Tessarine.Game.Collections;

/// <summary>The opening of a chest or box: it drops, bursts, gives its cards one by one, and ends in the results.</summary>
public sealed partial class ChestControl : Node
{
    private const float Debounce = 0.3f;

    private ChestAnimAction currentAnim;
    private bool stageChestChk;
    private int _index;

    public ChestControl()
    {
        App.Publish(this);
        currentAnim = ChestAnims[0];
        BackgroundShowAnim = BuildView();
    }

    public static ChestControl current => App.Find<ChestControl>();

    public ChestType _chestType { get; private set; }

    /// <summary>No further card of this opening is revealed.</summary>
    public bool skipClicked { get; private set; }

    public bool IsShowing => EffectBackgroundObject.Active;

    public void StageChestOpen()
    {
        if (ChestData.current.ChestCount <= 0 || stageChestChk)
            return;

        stageChestChk = true;
        Invoke(nameof(stageChk), stageChk, Debounce);
        ChestData.current.ReduceChest();
        SetChestData(ChestType.stage);
    }

    public void PetNormalChestOpen() => SetChestData(ChestType.pet_normal);

    public void PetRareChestOpen() => SetChestData(ChestType.pet_rare);

    public void SkinNormalChestOpen() => SetChestData(ChestType.skin_normal);

    public void SkinRareChestOpen() => SetChestData(ChestType.skin_rare);

    public void AddChest() => ChestData.current.AddChest(1);

    public void SetChestData(ChestType _type)
    {
        _chestType = _type;
        ChestStaticData.current.MakeChestData(_type, MakeChestDataCallback);
    }

    /// <summary>Begins the show. A chest can open by itself, so another show may still be running or fading.</summary>
    public void MakeChestDataCallback()
    {
        CancelInvoke(nameof(_deactive));
        revealCard.TweenPause();
        results.BackgroundObject.SetActive(false);
        Array.ForEach(ChestAnims, anim => anim.SetActive(false));
        (skipClicked, _index, stage.Active, EffectBackgroundObject.Active) = (false, 0, true, true);
        BringToFront();
        BackgroundShowAnim.Play(forward: true);
        LoadNextCard();
        currentAnim = ChestAnims[(int)_chestType];
        currentAnim.Arrive();
    }

    /// <summary>Goes on to the next card, or to the results after the last.</summary>
    public void ChestOpen()
    {
        if (_index >= ChestStaticData.current.chestRewardObjects.Count)
        {
            ShowResults();
            return;
        }

        LoadNextCard();
        currentAnim.Chest_Open();
    }

    public void SkipBtnClicked()
    {
        if (!skipClicked)
        {
            skipClicked = true;
            ShowResults();
        }
    }

    public void deactive()
    {
        BackgroundShowAnim.Play(forward: false);
        Invoke(nameof(_deactive), _deactive, Debounce);
    }

    private void ShowResults()
    {
        revealCard.TweenPause();
        stage.SetActive(false);
        results.ShowResults();
    }

    private void LoadNextCard() => revealCard.SetData(ChestStaticData.current.chestRewardObjects[_index++]);

    private void stageChk() => stageChestChk = false;

    private void _deactive() => EffectBackgroundObject.SetActive(false);
}
