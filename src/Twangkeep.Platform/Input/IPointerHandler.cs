namespace Twangkeep.Platform.Input;

/// <summary>Hears of the pointer on its object's <see cref="PointerArea"/>, before the frame callbacks.</summary>
public interface IPointerHandler
{
    void OnPressed();

    /// <summary>In every later frame until the release, wherever the pointer is by then.</summary>
    void OnDragged();

    void OnReleased();
}
