using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>A node of the talent tree: its authored record and whether it is learned.</summary>
public sealed class Talant(TalantRecord record, TalantManager manager)
{
    public const float LearnedAlpha = 0.85f;
    public const float NotLearnedAlpha = 100f / 255f;

    public string Name => record.Name;

    public string Description => record.Description;

    public string UpgreidPower => record.UpgreidPower;

    public string Picture => record.picture;

    public TalantRecord Record => record;

    public bool isUpgreid;

    /// <summary>Talents that must all be learned first; filled once the whole tree exists.</summary>
    public List<Talant> Prerequisites { get; } = [];

    /// <summary>The node's picture on the talent panel, set by the screen.</summary>
    public UiImage? Image;

    /// <summary>The node's tap: opens its detail panel.</summary>
    public void OpenTalant() => manager.ShowDetail(this);

    /// <summary>Shows the learned state by the picture's opacity.</summary>
    public void Update()
    {
        if (Image is { } image)
            image.Color = image.Color.WithAlpha(isUpgreid ? LearnedAlpha : NotLearnedAlpha);
    }

    /// <summary>The nodes of <paramref name="records"/> in their order, each prerequisite the node of the same record.</summary>
    public static List<Talant> TreeOf(IReadOnlyList<TalantRecord> records, TalantManager manager)
    {
        var nodes = records.Select(record => new Talant(record, manager)).ToList();
        foreach (var node in nodes)
            node.Prerequisites.AddRange(node.Record.Prerequisites.Select(prerequisite => nodes.First(other => other.Record == prerequisite)));
        return nodes;
    }
}
