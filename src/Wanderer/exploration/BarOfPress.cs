using Wanderer.Platform.Ui;

namespace Wanderer.Exploration;

/// <summary>
/// The search bar: fills at <see cref="fillSpeed"/> per second while filling and takes one search
/// step each time it is full. Outside auto-farm the step then releases the button, which is why
/// the bar makes its own button rather than being handed one.
/// </summary>
public sealed class BarOfPress
{
    public BarOfPress(SearchLocationTer search, float fillSpeed)
    {
        this.search = search;
        this.fillSpeed = fillSpeed;
        button = new SpecialButton(this);
    }

    public SearchLocationTer search;
    public readonly SpecialButton button;

    /// <summary>The visible bar, wired by the scene.</summary>
    public UiImage fillImage = new();

    public float fillSpeed;
    public bool isFilling;
    public float fillAmount;

    public void StartFilling() => isFilling = true;

    public void StopFilling()
    {
        isFilling = false;
        Empty();
    }

    public void Update(float deltaTime)
    {
        if (!isFilling)
            return;
        fillAmount += fillSpeed * deltaTime;
        if (fillAmount < 0f)
        {
            Empty();
            return;
        }
        fillAmount = Math.Min(fillAmount, 1f);
        if (fillAmount < 1f)
        {
            fillImage.FillAmount = fillAmount;
            return;
        }
        search.SearchLocationTeretory();
        if (!search.autoFarmSettings.autofarmisRuning)
            button.UP();
        Empty();
    }

    private void Empty()
    {
        fillAmount = 0f;
        fillImage.FillAmount = 0f;
    }
}
