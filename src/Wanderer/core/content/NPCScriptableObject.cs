/*
 * Holds one inhabitant's sheet as plain public fields: texts, a group, item references and three
 * numbers. It has no methods and checks nothing; until assigned, the texts are empty, the item
 * references null and the numbers 0.
 */
namespace Wanderer.Core.Content;

/// <summary>A character sheet of the zone's inhabitants (flavour content; no rule reads it).</summary>
public sealed class NPCScriptableObject
{
    public string NPC_Name = "";
    public string NPC_icon = "";
    public Group NPC_Group;
    public string NPC_icon_Group = "";
    public ItemScriptableObject? Head_Prot;
    public ItemScriptableObject? Body_Prot;
    public ItemScriptableObject? Leg_Prot;
    public ItemScriptableObject? Foot_Prot;
    public ItemScriptableObject? BackPuck;
    public ItemScriptableObject? Gun;
    public ItemScriptableObject? Detector;
    public ItemScriptableObject? Artefact_Slot1;
    public ItemScriptableObject? Artefact_Slot2;
    public ItemScriptableObject? Artefact_Slot3;
    public float Health;
    public float Fiz_Armor;
    public float Damage;
}
