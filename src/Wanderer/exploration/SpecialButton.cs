namespace Wanderer.Exploration;

/// <summary>The hold-to-search button: while the pointer holds it down, its bar fills.</summary>
public sealed class SpecialButton(BarOfPress progressBar)
{
    public bool isHeld;
    public BarOfPress progressBar = progressBar;

    public void OnPointerDown()
    {
        isHeld = true;
        progressBar.StartFilling();
    }

    public void OnPointerUp()
    {
        isHeld = false;
        progressBar.StopFilling();
    }

    /// <summary>Releases the button as if the pointer went up, so the next step needs a new press.</summary>
    public void UP() => OnPointerUp();

    public void Update()
    {
        if (isHeld)
            progressBar.StartFilling();
    }
}
