/*
 * Keeps the scene names, and an index for the match, as shared constants.
 */
namespace Twangkeep.Game.Foundation;

public static class SceneNames
{
    public const string MainMenu = "Main Menu";
    public const string Match = "Match";

    public const int MatchIndex = 1;
}
