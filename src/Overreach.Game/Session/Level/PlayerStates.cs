namespace Overreach.Game.Session.Level;

/// <summary>Whether play stands still.</summary>
public enum GameStateEnum
{
    PAUSE,
    RUNNING,
}

/// <summary>The kinds of limb that are full of bones.</summary>
[Flags]
public enum ePlayerPartState
{
    EPPS_NONE = 0,
    EPPS_ARM_FULL = 1,
    EPPS_WAIST_FULL = 2,
    EPPS_SHOULDER_FULL = 4,
    EPPS_LEG_FULL = 8,
    EPPS_ARMS_FULL = 7,
    EPPS_ALL = 15,
}

/// <summary>Whether every glove, or every boot, is on.</summary>
[Flags]
public enum ePlayerWeaponState
{
    EPWS_NONE = 0,
    EPWS_GLOVES_FULL = 1,
    EPWS_BOOTS_FULL = 2,
    EPWS_ALL = 3,
}

/// <summary>How far a combo has come.</summary>
public enum ePlayerComboState
{
    EPWS_NONE,
    EPWS_PREPARE,
    EPWS_LAUNCH,
}

/// <summary>Which limbs a stage lets grow.</summary>
public enum ePlayerPartLevel
{
    EPPL_ARM,
    EPPL_SHOULDER,
    EPPL_WAIST,
    EPPL_ALL,
}
