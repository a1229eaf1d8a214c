/*
 * Builds the talent tree and the big talents and stores both in the catalogue. The tree takes two
 * passes: the first checks each talent and creates its node, the second links prerequisites by
 * name. A depth-first walk over the linked nodes then rejects cycles, so it has to run last. Big
 * talents have no links; each is checked against the number format its bonus text must have.
 */
namespace Wanderer.Core.Content.Json;

/// <summary>Builds the talent tree and the six big talents of talents.json; prerequisites are the shared talent records.</summary>
internal static class TalentsReader
{
    public static void Read(ContentFile file, ContentCatalogue catalogue)
    {
        var content = file.Read(ContentJsonContext.Default.TalentsFileDto);
        catalogue.listTalant = ReadTree(content.Talents, file);
        catalogue.listBigTalant = ReadBigTalents(content.BigTalents, file);
    }

    private static List<TalantRecord> ReadTree(List<TalantDto> talents, ContentFile file)
    {
        var byName = new Dictionary<string, TalantRecord>(StringComparer.Ordinal);
        // Remembers which talent holds each panel cell, so a clash can name the one already there.
        var cells = new Dictionary<(int Column, int Row), string>();
        foreach (var talent in talents)
        {
            var record = TalantName(talent.Name);
            if (string.IsNullOrWhiteSpace(talent.Name))
                throw file.Error(record, "the name must not be empty");
            if (talent.Column < 0 || talent.Row < 0)
                throw file.Error(record, "column and row count cells of the talent panel from 0");
            if (!cells.TryAdd((talent.Column, talent.Row), talent.Name))
                throw file.Error(record, $"it sits on the cell of talent '{cells[(talent.Column, talent.Row)]}' (column {talent.Column}, row {talent.Row})");
            // Prerequisites stay unlinked here, because a talent may name one that comes later in
            // the file and has no node yet.
            var node = new TalantRecord
            {
                Name = talent.Name,
                Description = talent.Description,
                UpgreidPower = talent.UpgreidPower,
                picture = Picture(talent.Picture, talent.Name),
                column = talent.Column,
                row = talent.Row,
            };
            if (!byName.TryAdd(talent.Name, node))
                throw file.Error(record, "the name is used twice, but prerequisites name talents by it");
        }

        // By now each talent has a node in byName, so a failed lookup means that the name is
        // nowhere in the file.
        foreach (var talent in talents)
        {
            byName[talent.Name].Prerequisites = [.. talent.Prerequisites.Select(name => byName.GetValueOrDefault(name)
                ?? throw file.Error(TalantName(talent.Name), $"no talent '{name}' for a prerequisite"))];
        }
        // Follows the list from the file rather than the dictionary, since the order of the tree
        // carries meaning for the status string.
        var tree = talents.Select(talent => byName[talent.Name]).ToList();
        CheckAcyclic(tree, file);
        return tree;
    }

    /// <summary>A talent that needs itself, directly or through others, could never be learned.</summary>
    private static void CheckAcyclic(List<TalantRecord> tree, ContentFile file)
    {
        // Holds talents whose whole prerequisite chain is known to be free of cycles, so one
        // shared by several talents is walked only once.
        var checkedTalents = new HashSet<TalantRecord>();
        // The chain from the starting talent down to the one being visited; meeting a talent
        // already on it means a cycle.
        var path = new List<TalantRecord>();
        foreach (var talent in tree)
            Visit(talent);

        void Visit(TalantRecord talent)
        {
            if (checkedTalents.Contains(talent))
                return;
            var repeatedAt = path.IndexOf(talent);
            if (repeatedAt >= 0)
            {
                // Drops the lead-in before the cycle. If A needs B, B needs C and C needs B, the
                // path is A, B, C and B repeats at index 1, which gives 'B' → 'C' → 'B'.
                var cycle = string.Join(" → ", path.Skip(repeatedAt).Append(talent).Select(node => $"'{node.Name}'"));
                throw file.Error(TalantName(talent.Name), $"its prerequisites lead back to it ({cycle}), so it could never be learned");
            }
            path.Add(talent);
            foreach (var prerequisite in talent.Prerequisites)
                Visit(prerequisite);
            // Takes the talent off the path again; left there, a second talent needing the same
            // prerequisite could be mistaken for a cycle.
            path.RemoveAt(path.Count - 1);
            checkedTalents.Add(talent);
        }
    }

    private static List<BigTalantRecord> ReadBigTalents(BigTalantsDto bigTalents, ContentFile file)
    {
        (string Key, BigTalantDto Talent)[] byStat =
        [
            ("damage", bigTalents.Damage), ("armor", bigTalents.Armor), ("luck", bigTalents.Luck),
            ("health", bigTalents.Health), ("energy", bigTalents.Energy), ("expereanceProcent", bigTalents.ExpereanceProcent),
        ];
        // The order of the array is the order of the resulting list, and the last entry,
        // expereanceProcent, is the only one read as a decimal. A new entry added at the end would
        // take over that rule.
        return [.. byStat.Select((entry, index) => BuildBigTalant(entry.Key, entry.Talent, decimalPower: index == byStat.Length - 1, file))];
    }

    private static BigTalantRecord BuildBigTalant(string key, BigTalantDto talent, bool decimalPower, ContentFile file)
    {
        var record = $"bigTalents.{key}";
        if (string.IsNullOrWhiteSpace(talent.Name))
            throw file.Error(record, "the name must not be empty");
        // Only tests that the text can be read and discards the number; the record keeps the text
        // itself.
        if (decimalPower ? !UpgreidPowerText.TryReadDecimal(talent.UpgreidPower, out _) : !UpgreidPowerText.TryReadWhole(talent.UpgreidPower, out _))
            throw file.Error(record, $"upgreidPower '{talent.UpgreidPower}' is read as the bonus per level and must be {(decimalPower ? "a decimal number such as 0.5" : "a whole number such as 5")}");
        // The negated comparison also rejects NaN, which is not above 0; the finite check then
        // stops infinity.
        if (!(talent.StartPrice > 0f) || !float.IsFinite(talent.StartPrice))
            throw file.Error(record, "startPrice must be above 0");
        return new BigTalantRecord
        {
            Name = talent.Name,
            Description = talent.Description,
            UpgreidPower = talent.UpgreidPower,
            startPrice = talent.StartPrice,
            picture = Picture(talent.Picture, talent.Name),
        };
    }

    private static string TalantName(string name) => $"talent '{name}'";

    /// <summary>A talent that names no picture is drawn by the id of its name.</summary>
    private static string Picture(string? picture, string name) => picture ?? "talent/" + name;
}
