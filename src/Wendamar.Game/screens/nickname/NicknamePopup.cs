/*
 * Runs the name entry as a flow that the opener steps: OpenToCloseFlow activates the node,
 * prefills the field and waits until the node is inactive again. The confirm button, the field's
 * submit and the back key all lead to OnButtonConfirm, which stores the name and hides the node
 * once the length and the wording pass. Hiding the node is what ends the flow.
 */
namespace Wendamar;

/// <summary>Asks for the player's name in the tournament. It closes only once one is stored.</summary>
sealed partial class NicknamePopup : Component
{
    public const int MIN_NICKNAME_LENGTH = 3;
    public const int MAX_NICKNAME_LENGTH = 32;

    const int DefaultNumbersEnd = 999_999;
    const float MessageFadeSeconds = 0.3f;
    const float MessageSeconds = 1;

    TextField _nicknameInput = null!;
    Button _buttonConfirm = null!;
    Node _inappropriateMessage = null!;
    Routine? _rejection;

    static PrefsStringData StoredName => CommonPlayerData.Instance.NickName;

    /// <summary>
    /// Both bounds are included and UTF-16 units are counted: lengths 3 and 32 pass, 2 and 33 fail.
    /// </summary>
    public static bool IsNicknameValid(string text) => text.Length is >= MIN_NICKNAME_LENGTH and <= MAX_NICKNAME_LENGTH;

    /// <summary>Shows the popup until a name has been stored.</summary>
    public IEnumerator OpenToCloseFlow()
    {
        try
        {
            Node.Active = true;
            Enter();
            yield return Wait.Until(() => !Node.Active);
        }
        finally
        {
            Node.Active = false;
        }
    }

    public void OnButtonConfirm()
    {
        string name = _nicknameInput.Value;
        if (!IsNicknameValid(name))
            return;
        if (!Censorship.Instance.IsValidText(name))
        {
            // Ends a message still showing from an earlier try, so that two routines do not drive
            // the same alpha.
            _rejection?.Stop();
            _rejection = StartRoutine(Reject());
            return;
        }
        StoredName.SetValue(name);
        Close();
    }

    public void UpdateButton() => _buttonConfirm.Interactable = IsNicknameValid(_nicknameInput.Value);

    public void Close()
    {
        GameSoundEffects.Instance.Play(PBCommon.Instance.ClickedCloseBtn);
        Node.Active = false;
    }

    protected override void Update()
    {
        // The back key confirms instead of dismissing, so with a name of invalid length it does
        // nothing.
        if (BackPressed)
            OnButtonConfirm();
    }

    void Enter()
    {
        _inappropriateMessage.Alpha = 0;
        // A stored name is offered again. Otherwise the number is padded to six digits: 42 gives
        // Player_000042, whose 13 characters pass the length check.
        _nicknameInput.Value = StoredName.Value is { Length: > 0 } name
            ? name
            : $"Player_{World.Random.Range(1, DefaultNumbersEnd):D6}";
        _nicknameInput.TakeFocus();
        UpdateButton();
    }

    IEnumerator Reject()
    {
        _nicknameInput.TakeFocus();
        yield return Actions.ActCanvasGroupFadeIn(_inappropriateMessage, MessageFadeSeconds);
        yield return Wait.Seconds(MessageSeconds);
        yield return Actions.ActCanvasGroupFadeOut(_inappropriateMessage, MessageFadeSeconds);
    }
}
