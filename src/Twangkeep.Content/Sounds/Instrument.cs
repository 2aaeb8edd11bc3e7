namespace Twangkeep.Content.Sounds;

/// <summary>Gives one note from its frequency and its written length, beyond which it may ring on.</summary>
public delegate IEnumerable<float> Instrument(float hertz, float seconds);
