namespace Overreach.Game.Body.Equipment;

/// <summary>A place where something is worn. Equip events carry its number, and the saved outfit is in this order.</summary>
public enum CharmPart
{
    Helmet = 0,
    Armour = 1,
    Wings = 2,
    ArmRight = 3,
    ArmLeft = 4,
    FeetRight = 5,
    FeetLeft = 6,
    ShoulderRight = 7,
    ShoulderLeft = 8,
    WaistsRight = 9,
    WaistsLeft = 10,
    All = 127,
}

/// <summary>A kind of equipment. Slots, drops and menus filter by it.</summary>
[Flags]
public enum CharmType
{
    Bone = 1,
    Helmet = 2,
    Armour = 4,
    Wings = 8,
    Boots = 16,
    Gloves = 32,
    All = 127,
}
