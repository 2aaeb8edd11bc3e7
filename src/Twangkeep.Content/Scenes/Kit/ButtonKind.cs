namespace Twangkeep.Content.Scenes.Kit;

/// <summary>What a button does, which its colour tells: green confirms, gold spends, red closes, blue does the rest.</summary>
public enum ButtonKind
{
    Confirm,
    Spend,
    Close,
    Plain,
}
