namespace Wendamar;

/// <summary>The shop. It shows every pack, or a few that would cover the coins that the player lacks.</summary>
sealed class ShopPopupAdapter : PopupController<ShopPopupAdapter.EState>
{
    /// <summary>Seconds between the entrances of two cards.</summary>
    const float _CardsAnimationOffset = 0.06f;

    public StorePopup StorePopup = null!;

    bool _show_more_offer_btn;
    int _purcheseNeeded;

    public enum EState
    {
        XClicked = 0,
        PACK_CLICKED = 1,
        IDLE = 2,
        ENTER = 3,
    }

    public string ClickedIAPId { get; private set; } = "";

    public static ShopPopupAdapter Build(Node parent) =>
        Popups.Bare<ShopPopupAdapter>(parent, (shop, frame) => shop.StorePopup = new(frame));

    /// <param name="show_more_offer_btn">Opens the short view, whose last button leads to the whole.</param>
    /// <param name="purcheseNeeded">The price that the player could not pay.</param>
    public IEnumerator PlayEnter(bool show_more_offer_btn, int purcheseNeeded)
    {
        (_show_more_offer_btn, _purcheseNeeded) = (show_more_offer_btn, purcheseNeeded);
        var cards = ChooseCards();
        StorePopup.Viewport.Offset = 0;
        Animation.Play(StorePopup.InAnimation);
        yield return Animation.WaitForTrigger();
        yield return BringIn(cards);
    }

    public IEnumerator PlayOut()
    {
        yield return Animation.PlayFinity(StorePopup.OutAnimation);
        Node.Active = false;
    }

    /// <summary>Deals the cards anew, since a purchase changes what is on offer, and takes input again.</summary>
    public void ResetToIdle() => Show(BringIn(ChooseCards()));

    public void UpdatePrices(IReadOnlyDictionary<string, string> prices)
    {
        foreach (var card in StorePopup.Cards)
            card.TxtPrice.Value = prices[card.PackId];
    }

    protected override void Awake()
    {
        foreach (var card in StorePopup.Cards)
            card.btnShopCard.Clicked += () => ChoosePack(card.PackId);
        StorePopup.BtnX.Clicked += OnBack;
        StorePopup.MoreOfferes.Clicked += ShowWholeView;
    }

    protected override void OnBack() => Choose(EState.XClicked, PBCommon.Instance.ClickedCloseBtn);

    void ChoosePack(string id)
    {
        if (Choose(EState.PACK_CLICKED, PBCommon.Instance.ClickedBtn))
            ClickedIAPId = id;
    }

    void ShowWholeView()
    {
        GameSoundEffects.Instance.PlayClickedBtn();
        _show_more_offer_btn = false;
        ResetToIdle();
    }

    List<ShopCard> ChooseCards()
    {
        var selection = ShopSelection.ForPlayer(CommonPlayerData.Instance);
        var cards = _show_more_offer_btn
            ? selection.ShortView(StorePopup.Cards, _purcheseNeeded - EconomyCenter.Instance.Coins)
            : [];
        _show_more_offer_btn = cards.Count > 0;
        if (!_show_more_offer_btn)
            cards = selection.WholeView(StorePopup.Cards);
        StorePopup.LayOut(cards);
        return cards;
    }

    IEnumerator BringIn(List<ShopCard> cards)
    {
        foreach (var card in cards)
        {
            card.PlayIn();
            if (StorePopup.IsOnScreen(card))
                yield return Wait.Seconds(_CardsAnimationOffset);
        }
        StorePopup.MoreOfferes.Node.Active = _show_more_offer_btn;
        ResetState();
    }
}
