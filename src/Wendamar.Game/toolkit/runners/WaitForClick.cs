namespace Wendamar;

/// <summary>Waits for one click of a button. Only clicks after the wait's first step count.</summary>
public sealed class WaitForClick(Button btn)
{
    readonly Button _btn = btn;

    public static IEnumerator Create(Button btn) => new WaitForClick(btn).Wait();

    public IEnumerator Wait()
    {
        bool clicked = false;
        Action listener = () => clicked = true;
        _btn.Clicked += listener;
        try
        {
            while (!clicked)
                yield return null;
        }
        finally
        {
            _btn.Clicked -= listener;
        }
    }
}
