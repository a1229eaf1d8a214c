using System.Numerics;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Combat;

/// <summary>
/// The attack timing bar: a row of coloured boxes under the enemy and a sight that swings across
/// it without pause. An attack reads the box under the sight, and the box's colour gives the
/// blow's multiplier. The bar is <see cref="BarWidth"/> layout units wide whatever its size on the
/// canvas; the sight's position <see cref="x"/> is kept in those units and drawn to scale.
/// </summary>
public sealed class AttackMiniGameScr
{
    public const float BarWidth = 1200f;
    public const float HalfSwing = BarWidth / 2f;
    public const string EmptyBoxListLogLine = "Empty color box in fight in => AttackMiniGameScr";

    /// <summary>Two colours are the same when their squared channel differences sum below this.</summary>
    private const float SameColourLimit = 9.99999944e-11f;

    private static readonly UiColor PureGreen = new(0f, 1f, 0f);
    private static readonly UiColor PureYellow = new(1f, 1f, 0f);

    private readonly IRandom random;
    private readonly IDevLog log;

    public AttackMiniGameScr(AttackMiniGameTuning tuning, IRandom random, IDevLog log)
    {
        this.random = random;
        this.log = log;
        colorList = tuning.colorList;
        DamageMulty = tuning.DamageMulty;
        speed = tuning.speed;
    }

    /// <summary>The boxes of the bar, left to right, wired by the fight panel.</summary>
    public List<UiImage> imageBoxList = [];

    /// <summary>The three box colours, drawn 6 : 3 : 1 for entries 0, 1 and 2.</summary>
    public List<UiColor> colorList;

    /// <summary>The sight, wired by the fight panel; its rectangle is placed from <see cref="x"/>.</summary>
    public UiObject mushka = new("Sight");

    /// <summary>Layout units per second; the sign is the direction.</summary>
    public float speed;

    /// <summary>Multipliers of a pure green box, a pure yellow box and a box of any other colour.</summary>
    public List<float> DamageMulty;

    /// <summary>The colour of the box the last attack read.</summary>
    public UiColor DamageColor;

    /// <summary>The sight's position in layout units; 0 is the bar's centre.</summary>
    public float x { get; private set; }

    /// <summary>The centre of the swing: where the sight stood when the widget started.</summary>
    private float initialPositionX;

    /// <summary>The bar's width on the canvas, which the sight's rectangle is scaled to.</summary>
    private float drawnWidth = BarWidth;

    /// <summary>The sight's width on the canvas.</summary>
    private float sightWidth;

    /// <summary>Wires the sight drawn over a bar <paramref name="barWidthOnCanvas"/> units wide, centred on the bar.</summary>
    public void SetSight(UiObject sight, float barWidthOnCanvas)
    {
        mushka = sight;
        drawnWidth = barWidthOnCanvas;
        sightWidth = sight.OffsetMax.X - sight.OffsetMin.X;
        PlaceSight();
    }

    public void Start()
    {
        ToColor();
        initialPositionX = x;
    }

    /// <summary>Every frame while the bar is shown: the sight moves and turns at either end of its swing.</summary>
    public void Update(float deltaTime)
    {
        if (!mushka.ActiveInHierarchy)
            return;
        var next = x + speed * deltaTime;
        if (next > initialPositionX + HalfSwing)
        {
            next = initialPositionX + HalfSwing;
            speed = -speed;
        }
        else if (next < initialPositionX - HalfSwing)
        {
            next = initialPositionX - HalfSwing;
            speed = -speed;
        }
        MoveSight(next);
    }

    /// <summary>Puts the sight at <paramref name="position"/> layout units from the bar's centre.</summary>
    public void MoveSight(float position)
    {
        x = position;
        PlaceSight();
    }

    /// <summary>Gives every box a new colour.</summary>
    public void ToColor()
    {
        if (imageBoxList.Count == 0)
        {
            log.Error(EmptyBoxListLogLine);
            return;
        }
        foreach (var box in imageBoxList)
            box.Color = RandomColor(random.Range(0, 10));
    }

    /// <summary>A draw in [0, 10): 0 gives entry 2, 1 to 3 entry 1, the rest entry 0.</summary>
    public UiColor RandomColor(int randInt) => randInt switch
    {
        0 => colorList[2],
        <= 3 => colorList[1],
        _ => colorList[0],
    };

    /// <summary>The multiplier of the box under the sight; 1 past the last box (the bar's right end or its remainder strip).</summary>
    public float ChangeDamageFromAttack()
    {
        var box = BoxUnderSight();
        return box < 0 ? 1f : DamageFromColor(box);
    }

    /// <summary>The multiplier of box <paramref name="k"/>, by its colour; the colour becomes <see cref="DamageColor"/>.</summary>
    public float DamageFromColor(int k)
    {
        DamageColor = imageBoxList[k].Color;
        return MultiplierOf(DamageColor);
    }

    /// <summary>
    /// The box under the sight, or -1 past the last one. Box k covers the offsets [k·w, (k+1)·w)
    /// from the bar's left end, w being the bar's width divided by the box count, in whole units.
    /// </summary>
    public int BoxUnderSight()
    {
        var count = imageBoxList.Count;
        if (count == 0)
            return -1;
        var width = (int)BarWidth / count;
        var offset = x + HalfSwing;
        for (var k = 0; k < count; k++)
        {
            if (offset < (float)((k + 1) * width))
                return k;
        }
        return -1;
    }

    /// <summary>What a blow on a box of <paramref name="colour"/> is multiplied by: green, yellow, or anything else.</summary>
    public float MultiplierOf(UiColor colour)
    {
        if (SameColour(colour, PureGreen))
            return DamageMulty[0];
        return SameColour(colour, PureYellow) ? DamageMulty[1] : DamageMulty[2];
    }

    private static bool SameColour(UiColor a, UiColor b)
    {
        var (r, g, bl, al) = (a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
        return r * r + g * g + bl * bl + al * al < SameColourLimit;
    }

    private void PlaceSight()
    {
        var centre = drawnWidth / 2f + x * (drawnWidth / BarWidth);
        mushka.OffsetMin = new Vector2(centre - sightWidth / 2f, mushka.OffsetMin.Y);
        mushka.OffsetMax = new Vector2(centre + sightWidth / 2f, mushka.OffsetMax.Y);
    }
}
