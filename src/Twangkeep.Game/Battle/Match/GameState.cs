/*
 * Tells the time between waves from a running wave; GameManager sets it, and RopeEndDragger allows
 * dragging only outside InGame.
 */
namespace Twangkeep.Game.Battle.Match;

public enum GameState
{
    Preparation = 0,
    InGame = 1,
}
