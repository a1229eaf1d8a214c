namespace Wanderer.Exploration;

/// <summary>The hold-to-search button: while the pointer holds it down, its bar fills.</summary>
public sealed class SpecialButton(BarOfPress progressBar)
{
    public bool isHeld;
    public BarOfPress progressBar = progressBar;

    /// <summary>
    /// The pointer is down on the button, from its press to its release. A full bar releases the
    /// button (<see cref="UP"/>) while the pointer may still be down; this stays true until it goes up.
    /// </summary>
    public bool PointerHeld { get; private set; }

    public void OnPointerDown()
    {
        PointerHeld = true;
        isHeld = true;
        progressBar.StartFilling();
    }

    public void OnPointerUp()
    {
        PointerHeld = false;
        UP();
    }

    /// <summary>Releases the button as if the pointer went up, so the next step needs a new press.</summary>
    public void UP()
    {
        isHeld = false;
        progressBar.StopFilling();
    }

    public void Update()
    {
        if (isHeld)
            progressBar.StartFilling();
    }
}
