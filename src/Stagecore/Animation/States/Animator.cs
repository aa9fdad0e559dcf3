namespace Stagecore.Animation;

/// <summary>Poses an object and its descendants from layered state machines that the game steers through parameters.</summary>
public sealed class Animator : Component
{
    private readonly AnimatorPlayback playback;
    private SceneObject?[]? targets;

    public Animator(AnimatorController controller) => playback = new AnimatorPlayback(controller);

    /// <summary>An animator for a second skeleton, which shares the parameters, the states and the pose of the first.</summary>
    public Animator(Animator leader) => playback = leader.playback;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool Unscaled
    {
        get => playback.Unscaled;
        set => playback.Unscaled = value;
    }

    public float GetFloat(string name) => playback.Parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => playback.Parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetLayerWeight(int layer) => playback.Layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => playback.Layers[layer].Weight = Math.Clamp(weight, 0f, 1f);

    /// <summary>Plays a state from its start, fading into it over the given seconds; an unknown name changes nothing.</summary>
    public void Play(string state, int layer = 0, float fade = 0f) => playback.Layers[layer].Enter(state, fade);

    /// <summary>The state that the layer plays or is fading into.</summary>
    public string StateOf(int layer = 0) => playback.Layers[layer].State.Name;

    /// <summary>The seconds for which the layer has been in that state.</summary>
    public float TimeInState(int layer = 0) => playback.Layers[layer].Elapsed;

    public bool IsPlaying(string state, int layer = 0) => StateOf(layer) == state;

    protected override void Animate()
    {
        var slots = playback.Controller.Slots;
        targets ??= FindTargets();
        var pose = playback.PoseThisFrame(this);
        for (var i = 0; i < slots.Length; i++)
        {
            if (pose.Weights[i] > 0f)
            {
                slots[i].Property.Write(targets[i], pose.Values[i]);
            }
        }
    }

    private SceneObject?[] FindTargets() => [.. playback.Controller.Slots.Select(slot => SceneObject.Find(slot.Path))];
}
