namespace Twangkeep.Playtest.Players;

public enum Skill
{
    /// <summary>Only picks perks.</summary>
    Idle,

    /// <summary>Also fires whenever the cannon can.</summary>
    Tapper,

    /// <summary>Also spreads its ropes, and fires when the cannon is over one.</summary>
    Skilled,
}
