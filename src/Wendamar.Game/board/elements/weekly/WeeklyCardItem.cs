namespace Wendamar;

/// <summary>The weekly item as it sits on a card, beside the number of moves left to collect it in.</summary>
sealed partial class WeeklyCardItem : Component
{
    const string CountParameter = "count";
    const string ChangeCountSignal = "change_count";

    public Node Container = null!;
    public Text TxtCounter = null!;

    Image Img = null!;
    Image ImgShadow = null!;
    AnimatorHelper _itemAh = null!;
    SingleCorutineRunner _singleRunner = null!;

    int Count => _itemAh.Animator.GetInteger(CountParameter);

    public void UpdateUI(Sprite? item_pref) => Img.Sprite = ImgShadow.Sprite = item_pref;

    /// <summary>Also brings a lost item back into view.</summary>
    public void UpdateCounter(int counter)
    {
        _itemAh.SetParmeter(CountParameter, counter);
        if (_itemAh.IsActiveAndEnabled)
            _singleRunner.Run(_playIdle(counter));
        else
            TxtCounter.Value = $"{counter}";
    }

    public void Out()
    {
        _singleRunner.Stop();
        _itemAh.SetParmeter(CountParameter, 0);
        _itemAh.Play("out");
    }

    protected override void OnEnable() => _itemAh.Play(Count > 0 ? "idle" : "gone");

    IEnumerator _playIdle(int counter)
    {
        var countDown = StartRoutine(_itemAh.PlayFinity("count_down"));
        yield return _itemAh.WaitForSpecificStringTrigger(ChangeCountSignal);
        TxtCounter.Value = $"{counter}";
        yield return countDown;
    }
}
