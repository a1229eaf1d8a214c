using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Widgets;

/// <summary>A bar that mirrors another bar's fill amount every frame.</summary>
public sealed class Copyfillamount(UiImage fillAmountOwn, UiImage fillAmountCopy)
{
    public UiImage fillAmountOwn = fillAmountOwn;
    public UiImage fillAmountCopy = fillAmountCopy;

    public void Update() => fillAmountOwn.FillAmount = fillAmountCopy.FillAmount;
}
