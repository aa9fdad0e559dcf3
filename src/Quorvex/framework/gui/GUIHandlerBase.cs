/*
 * Drives one screen through its statuses, building it at the first show. Show and Show_NoAnim both
 * go to BeginShow, which calls Init, cancels a running hide and then either starts the Showing
 * routine or reveals the screen at once. Hide starts the Hiding routine, which plays the clip,
 * deactivates the object and may destroy it. The status field decides which requests are accepted,
 * so it is set before either routine starts.
 */
using Stagecore.Rendering;
using Stagecore.UI;

namespace RAvoridori.GUI;

/// <summary>The half of a screen that always exists: it creates the screen at its first show and keeps its status.</summary>
public partial class GUIHandlerBase : Component
{
    private const string RootName = "GUIRoot";

    private SceneObject? guiObject;
    private GUIBase? gui;
    private Canvas? guiCanvas;
    private Routine? showingGUI;
    private Routine? hiddingGUI;

    public event Action? onBeginShowing;

    public event Action? onEndShowing;

    public event Action? onBeginHidding;

    public event Action? onEndHidding;

    public Func<SceneObject>? guiPrefabObj { get; init; }

    public string guiName { get; init; } = "";

    public Camera? guiCamera { get; set; }

    public SceneObject? rootGUI { get; set; }

    public GUIHideAction hideAction { get; init; }

    public GUIStatus status { get; private set; }

    public bool IsShowed() => status == GUIStatus.Showed;

    public T? GetGUI<T>()
        where T : GUIBase => gui as T;

    public bool Init()
    {
        // Depends on Invalid being the lowest GUIStatus value: each higher one means the screen is
        // already built. Destroying the screen sets Invalid again, so the next show builds a new
        // one.
        if (status > GUIStatus.Invalid)
        {
            return true;
        }

        try
        {
            guiObject = InitExc();
            if (guiObject is null)
            {
                return false;
            }

            PrepareAnimation();
            status = GUIStatus.Ready;
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Init GUI panel - Init {GetType().Name}Exception - {exception}");
            return false;
        }
    }

    /// <summary>
    /// Failures are logged and returned as null. Init then leaves the status at Invalid, and
    /// BeginShow returns false.
    /// </summary>
    public virtual SceneObject? InitExc()
    {
        try
        {
            var instance = guiPrefabObj!().Inactive();
            Link(instance);
            // The root is looked up by name before one is created, so handlers share it, and it is
            // looked up again if it has died.
            if (rootGUI is not { IsAlive: true })
            {
                rootGUI = Scene.Find(RootName) ?? Scene.Add(new SceneObject(RootName));
                Scene.Keep(rootGUI);
            }

            return rootGUI.AddChild(instance);
        }
        catch (Exception exception)
        {
            Log.Error("Error:" + exception.Message);
            return null;
        }
    }

    public virtual bool Show(params object?[] parameter) => BeginShow(guiAnimType != GUIAnimationType.None, parameter);

    public virtual bool Show_NoAnim(params object?[] parameter) => BeginShow(animated: false, parameter);

    public virtual void Hide(params object?[] parameter)
    {
        // The null test comes first, so hiding a screen that was never built does nothing and logs
        // no error.
        if (guiObject is not null && HasValidStatus() && status is not (GUIStatus.Hiding or GUIStatus.Hidden))
        {
            status = GUIStatus.Hiding;
            // Left running, the show routine could later write Showed over Hiding.
            showingGUI?.Stop();
            hiddingGUI = StartRoutine(Hiding(guiObject, parameter));
        }
    }

    protected override void OnEnabled()
    {
        if (guiObject is not null)
        {
            Link(guiObject);
        }
    }

    /// <summary>
    /// Assigns the four events instead of adding to them, so linking again does not call the screen
    /// twice, but it replaces handlers subscribed earlier. Throws when the screen or canvas is
    /// absent.
    /// </summary>
    private void Link(SceneObject instance)
    {
        gui = instance.GetBelow<GUIBase>() ?? throw new InvalidOperationException($"{instance.Name} holds no screen.");
        gui.handler = this;
        onBeginShowing = gui.OnBeginShowing;
        onEndShowing = gui.OnEndShowing;
        onBeginHidding = gui.OnBeginHidding;
        onEndHidding = gui.OnEndHidding;
        guiCanvas = instance.GetBelow<Canvas>() ?? throw new InvalidOperationException($"{instance.Name} holds no canvas.");
        guiCanvas.Camera = guiCamera;
    }

    private bool HasValidStatus()
    {
        if (status == GUIStatus.Invalid)
        {
            Log.Error("Invalid status!");
        }

        return status != GUIStatus.Invalid;
    }

    private bool BeginShow(bool animated, object?[] parameter)
    {
        Init();
        if (!HasValidStatus())
        {
            return false;
        }

        if (status is GUIStatus.Showing or GUIStatus.Showed)
        {
            return true;
        }

        // A hide still running would deactivate the screen after this show. Stopping it also
        // cancels a destruction that is waiting for its delay, so the existing object is reused.
        hiddingGUI?.Stop();
        // A show that interrupts a hide takes the routine even without animation: Show_NoAnim
        // during Hiding has animated false, yet goes to Showing.
        if (animated || status == GUIStatus.Hiding)
        {
            status = GUIStatus.Showing;
            showingGUI = StartRoutine(Showing(guiObject!, parameter));
        }
        else
        {
            // Set before Reveal, so a Hide called from the screen's own Show is accepted and its
            // Hiding status is not overwritten here.
            status = GUIStatus.Showed;
            Reveal(guiObject!, parameter);
            SkipShowClip();
            onEndShowing?.Invoke();
        }

        return true;
    }

    private void Reveal(SceneObject instance, object?[] parameter)
    {
        instance.Active = true;
        gui!.Show(parameter);
        onBeginShowing?.Invoke();
    }

    private IEnumerator<Wait> Showing(SceneObject instance, object?[] parameter)
    {
        Reveal(instance, parameter);
        // Has to follow Reveal, because ElementAnimations collects only active objects.
        foreach (var element in ElementAnimations(instance).Where(element => element.autoPlay))
        {
            element.PlayGUIAnimation();
        }

        // The screen's own Show may have hidden it again.
        if (status == GUIStatus.Showing && CanPlay(showAnim, showCurve))
        {
            yield return Wait.For(Play(showAnim, showCurve, ShowClipName));
            onEndShowing?.Invoke();
            status = GUIStatus.Showed;
        }
    }

    private IEnumerator<Wait> Hiding(SceneObject instance, object?[] parameter)
    {
        onBeginHidding?.Invoke();
        if (!CanPlay(hideAnim, hideCurve))
        {
            yield break;
        }

        yield return Wait.For(Play(hideAnim, hideCurve, HideClipName));
        onEndHidding?.Invoke();
        // Has to precede the deactivation below, since inactive elements would not be found and
        // ended.
        ElementAnimations(instance).ForEach(element => element.ForceEndAnim());
        gui!.Hide(parameter);
        instance.Active = false;
        status = GUIStatus.Hidden;
        // The status is already Hidden during the delay, so a Show in that time can still keep the
        // object.
        if (hideAction == GUIHideAction.Destroy)
        {
            yield return Wait.Seconds(StepSeconds);
            instance.Destroy();
            (guiObject, gui, guiCanvas, status) = (null, null, null, GUIStatus.Invalid);
        }
    }

    private static List<GUIAnimation> ElementAnimations(SceneObject instance) =>
        [.. instance.GetAllBelow<GUIAnimation>(activeOnly: true)];
}
