using RAvoridori.Internal;
using Stagecore.Rendering;
using Stagecore.UI;

namespace RAvoridori.GUI;

/// <summary>Shows and hides screens by their index. An index without a handler is ignored.</summary>
public abstract class GUIManagerBase<TSelf> : SingletonMono<TSelf>
    where TSelf : GUIManagerBase<TSelf>
{
    public Camera? guiCamera { get; init; }

    public EventSystem? eventSystem { get; init; }

    public IReadOnlyList<GUIHandlerBase?> listHandler { get; init; } = [];

    public void ShowGUI(int index, params object?[] parameter) => HandlerAt(index)?.Show(parameter);

    public void ShowGUI_NoAnim(int index, params object?[] parameter) => HandlerAt(index)?.Show_NoAnim(parameter);

    public void HideGUI(int index, params object?[] parameter) => HandlerAt(index)?.Hide(parameter);

    public bool IsShowed(int index) => HandlerAt(index)?.IsShowed() == true;

    /// <summary>Shown, or still on its way in.</summary>
    public bool IsOpen(int index) => HandlerAt(index)?.status is GUIStatus.Showing or GUIStatus.Showed;

    public bool IsGUI(int index, GUIBase gUIBase) => HandlerAt(index) is { } handler && handler == gUIBase.handler;

    /// <summary>The screen, or nothing before its first show.</summary>
    public T? GetGUI<T>(int index)
        where T : GUIBase => HandlerAt(index)?.GetGUI<T>();

    public T? GetHandler<T>(int index)
        where T : GUIHandlerBase => HandlerAt(index) as T;

    private GUIHandlerBase? HandlerAt(int index) => index >= 0 && index < listHandler.Count ? listHandler[index] : null;
}
