namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>
/// Item icons ("item/&lt;ItemType&gt;/&lt;name&gt;"): a drawing of the kind of thing the family is
/// (<see cref="ItemIconKinds"/>), its proportions, parts and colours varied by the name's hash, and
/// laid on the icon in a pose of its own (size and tilt), so that families of one kind look
/// related but each has an outline of its own.
/// </summary>
internal static partial class ItemIconPainter
{
    /// <summary>
    /// The drawing methods use literal coordinates for this size and do not scale with it.
    /// </summary>
    public const int Size = 128;

    private static readonly Dictionary<ItemIconKind, Action<PixelCanvas, HashDice>> Painters = new()
    {
        [ItemIconKind.Helmet] = Helmet,
        [ItemIconKind.Mask] = Mask,
        [ItemIconKind.Vest] = Vest,
        [ItemIconKind.Jacket] = Jacket,
        [ItemIconKind.Suit] = Suit,
        [ItemIconKind.Exoskeleton] = Exoskeleton,
        [ItemIconKind.Trousers] = Trousers,
        [ItemIconKind.Boot] = Boot,
        [ItemIconKind.Backpack] = Backpack,
        [ItemIconKind.Knife] = Knife,
        [ItemIconKind.Pistol] = (canvas, dice) => Firearm(canvas, dice, Firearms.Pistol),
        [ItemIconKind.SubmachineGun] = (canvas, dice) => Firearm(canvas, dice, Firearms.SubmachineGun),
        [ItemIconKind.Shotgun] = (canvas, dice) => Firearm(canvas, dice, Firearms.Shotgun),
        [ItemIconKind.Rifle] = (canvas, dice) => Firearm(canvas, dice, Firearms.Rifle),
        [ItemIconKind.SniperRifle] = (canvas, dice) => Firearm(canvas, dice, Firearms.SniperRifle),
        [ItemIconKind.GaussGun] = (canvas, dice) => Firearm(canvas, dice, Firearms.GaussGun),
        [ItemIconKind.Detector] = Detector,
        [ItemIconKind.Orb] = Orb,
        [ItemIconKind.Crystal] = Crystal,
        [ItemIconKind.Loaf] = Loaf,
        [ItemIconKind.Sausage] = Sausage,
        [ItemIconKind.Can] = Can,
        [ItemIconKind.DrinkCan] = DrinkCan,
        [ItemIconKind.Bottle] = Bottle,
        [ItemIconKind.Meat] = Meat,
        [ItemIconKind.Packet] = Packet,
        [ItemIconKind.Pills] = Pills,
        [ItemIconKind.Book] = Book,
        [ItemIconKind.Card] = Card,
        [ItemIconKind.Herbs] = Herbs,
        [ItemIconKind.Medkit] = Medkit,
        [ItemIconKind.Syringe] = Syringe,
        [ItemIconKind.Battery] = Battery,
        [ItemIconKind.MutantPart] = MutantPart,
        [ItemIconKind.PartsBox] = PartsBox,
        [ItemIconKind.Module] = Module,
        [ItemIconKind.Gear] = Gear,
    };

    /// <summary>Long things (guns, blades, sausages) lie at a clear slant; the rest stand nearly upright.</summary>
    private static readonly HashSet<ItemIconKind> Long =
    [
        ItemIconKind.Knife, ItemIconKind.Pistol, ItemIconKind.SubmachineGun, ItemIconKind.Shotgun, ItemIconKind.Rifle,
        ItemIconKind.SniperRifle, ItemIconKind.GaussGun, ItemIconKind.Sausage, ItemIconKind.Syringe,
    ];

    public static ItemIconKind KindOf(string itemType, string name) => ItemIconKinds.Of(itemType, name);

    public static PixelCanvas Paint(string itemType, string name)
    {
        var canvas = new PixelCanvas(Size, Size);
        var dice = new HashDice(itemType + "/" + name);
        var kind = KindOf(itemType, name);
        if (!Painters.TryGetValue(kind, out var paint))
        {
            PatternPainter.PaintOn(canvas, dice);
            return canvas;
        }
        var drawing = new PixelCanvas(Size, Size);
        paint(drawing, dice);
        var slant = Long.Contains(kind) ? 0.4f : 0.14f;
        canvas.DrawPosed(drawing, dice.Range(0.86f, 1f), dice.Range(-slant, slant));
        return canvas;
    }
}
