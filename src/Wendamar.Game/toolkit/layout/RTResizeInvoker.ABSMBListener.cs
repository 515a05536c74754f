namespace Wendamar;

public partial class RTResizeInvoker
{
    /// <summary>An invoker that listens too. A size reported while it is inactive waits until it is shown.</summary>
    public abstract class ABSMBListener : RTResizeInvoker
    {
        Vector2? noactivedata;

        public void SafeResize(float p_w, float p_h)
        {
            noactivedata = IsActiveAndEnabled ? null : new(p_w, p_h);
            if (IsActiveAndEnabled)
                Resize(p_w, p_h);
        }

        public void Resize(float p_w, float p_h)
        {
            LayOut(new(p_w, p_h));
            ReporteSize();
        }

        protected abstract void LayOut(Vector2 reported);

        protected override void OnEnable()
        {
            if (noactivedata is { } held)
                Resize(held.X, held.Y);
        }
    }
}
