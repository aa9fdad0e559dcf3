namespace Corvanes.ZOR;

/// <summary>A row of a keyed table.</summary>
public interface IEntity
{
    long GetId();

    /// <summary>Takes the key that the table gave the row.</summary>
    void OnGenId(long id);
}

/// <summary>One stored report.</summary>
public sealed record RequestEntity : IEntity
{
    public long Id { get; set; }

    public string Json { get; init; } = "";

    public long GetId() => Id;

    public void OnGenId(long id) => Id = id;

    public override int GetHashCode() => unchecked(Id.GetHashCode() * 397) ^ Json.GetHashCode();

    public override string ToString() => $"Id : {Id},json : {Json}";
}
