using Quorvex.Content;
using Quorvex.Gameplay;

namespace Quorvex.DevTools;

/// <summary>A block's order number that shows only while the content tool is on.</summary>
public sealed class BlockDebugText : NumberLabel
{
    protected override void OnEnabled() => SceneObject.Active = ContentToolManager.instance is { isEnableContentTool: true };
}
