namespace Wanderer.Persistence;

/// <summary>Saves and loads "/playerslot.main": inventory, equipment, account-wide values and the current location.</summary>
public sealed class SaveSystemSlotHero(SaveFile<SlotheroData> file) : SavePrimitives<SlotheroData>(file)
{
    public void SaveSlot(ISaveRecordSource<SlotheroData> inventory) => Save(inventory);

    public SlotheroData? LoadSlot() => Load();
}
