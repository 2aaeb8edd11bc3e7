namespace Twangkeep.Game.Stats;

/// <summary>Save files hold these numbers.</summary>
public enum ModifierType
{
    /// <summary>Added to the base, in the stat's own unit.</summary>
    Flat = 0,

    /// <summary>Percent points: 10 means a tenth more.</summary>
    Percentage = 1,
}
