namespace Stagecore.UI;

/// <summary>A vertical list of any length in which only the rows in view exist. Rows come from named, pooled templates.</summary>
public sealed class ListView : ScrollView
{
    private readonly Dictionary<string, Pool> pools = [];
    private readonly Dictionary<SceneObject, Pool> homes = [];
    private readonly List<ListRow> shown = [];
    private Func<ListView, int, SceneObject?>? produce;
    private float[] tops = [0f];

    /// <summary>The height of the row at an index, the gap below it included.</summary>
    public required Func<int, float> RowHeight { get; init; }

    public Insets Padding { get; init; }

    public int Count => tops.Length - 1;

    /// <summary>The rows in view, from the top.</summary>
    public IReadOnlyList<ListRow> ShownRows => shown;

    public void AddTemplate(string name, Func<SceneObject> build) => pools[name] = new Pool(build);

    /// <param name="produceRow">Fills and returns a <see cref="NewRow"/> for an index, or null to leave its place empty.</param>
    public void Init(int count, Func<ListView, int, SceneObject?> produceRow)
    {
        produce = produceRow;
        SetCount(count, backToTop: true);
    }

    /// <summary>Changes the number of rows and produces those in view anew.</summary>
    public void SetCount(int count, bool backToTop = false)
    {
        tops = new float[count + 1];
        var top = (double)(tops[0] = Padding.Top);
        for (var i = 0; i < count; i++)
        {
            tops[i + 1] = (float)(top += RowHeight(i));
        }

        Content.Height = tops[count] + Padding.Bottom;
        base.ScrollTo(backToTop ? 0f : Offset);
        RefreshRows();
    }

    /// <summary>Produces the rows in view anew.</summary>
    public void RefreshRows()
    {
        // Last first, so that each row is handed back to the index it had.
        while (shown.Count > 0)
        {
            Recycle(shown.Count - 1);
        }

        Arrange();
    }

    /// <summary>A spare or new row of that template, active and in the list.</summary>
    public SceneObject NewRow(string template)
    {
        var pool = pools[template];
        if (!pool.Spare.TryPop(out var row))
        {
            row = Content.SceneObject.AddChild(pool.Build());
            homes[row] = pool;
        }

        row.Active = true;
        return row;
    }

    /// <summary>Brings that row to the top, or as near as the end of the list allows.</summary>
    public void ScrollToRow(int index) => ScrollTo(tops[Math.Clamp(index, 0, Count)] - Padding.Top);

    public override void ScrollTo(float offset)
    {
        base.ScrollTo(offset);
        Arrange();
    }

    public override void Arrange()
    {
        if (produce is null)
        {
            return;
        }

        var (first, last) = (Math.Max(0, RowAt(Offset)), Math.Min(Count - 1, RowAt(Offset + RectTransform.Height)));
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Index < first || shown[i].Index > last)
            {
                Recycle(i);
            }
        }

        for (var index = first; index <= last; index++)
        {
            if (index - first == shown.Count || shown[index - first].Index != index)
            {
                var row = produce(this, index);
                var margin = new Insets(Padding.Left, tops[index], Padding.Right, -tops[index + 1]);
                shown.Insert(index - first, new ListRow(index, row?.Spanning(Anchor.TopLeft, Anchor.TopRight, margin)));
            }
        }

        // Only now, so that a row which is used again at once keeps its routines running.
        foreach (var pool in pools.Values)
        {
            foreach (var spare in pool.Spare)
            {
                spare.Active = false;
            }
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Arrange();
    }

    private int RowAt(float offset) => Array.BinarySearch(tops, offset) is var found && found >= 0 ? found : ~found - 1;

    private void Recycle(int position)
    {
        if (shown[position].Item is { } row)
        {
            homes[row].Spare.Push(row);
        }

        shown.RemoveAt(position);
    }

    private sealed class Pool(Func<SceneObject> build)
    {
        public Func<SceneObject> Build => build;

        public Stack<SceneObject> Spare { get; } = new();
    }
}

/// <summary>An index in view and the object that shows it, if any does.</summary>
public readonly record struct ListRow(int Index, SceneObject? Item);
