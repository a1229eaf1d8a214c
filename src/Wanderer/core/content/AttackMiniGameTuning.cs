using Wanderer.Platform.Ui;

namespace Wanderer.Core.Content;

/// <summary>The values the attack mini-game and its hit label are set up with.</summary>
public sealed class AttackMiniGameTuning
{
    /// <summary>The three box colours: a box is colour 0 with chance 6/10, 1 with 3/10 and 2 with 1/10.</summary>
    public List<UiColor> colorList = [];

    /// <summary>Multipliers of a pure green box, a pure yellow box and a box of any other colour, in that order.</summary>
    public List<float> DamageMulty = [];

    /// <summary>Number of boxes across the 1200-unit bar.</summary>
    public int boxCount;

    /// <summary>The sight's speed in layout units per second; its sign is the starting direction.</summary>
    public float speed;

    /// <summary>Seconds the hit label stays visible after a blow.</summary>
    public float displayTime;
}
