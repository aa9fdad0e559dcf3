using Corvanes.Utils;

namespace Quorvex.DevTools;

/// <summary>Applies the stored developer's switches at every launch.</summary>
public sealed class CheatUtil : SingletonMono<CheatUtil>
{
    protected override void Start() => UICheat.RefreshCheat();
}
