namespace Stargarden.Tests;

/// <summary>Writes each of its hooks into a shared journal.</summary>
internal sealed class Probe(List<string> journal, string name = "") : Component
{
    public Action<Collider>? Touched { get; set; }

    /// <summary>A world of two empty scenes.</summary>
    public static Driver EmptyWorld(Action? buildFirst = null) => new(scenes: [new("first", buildFirst ?? (() => { })), new("second", () => { })]);

    public void Note(string what) => journal.Add(name + what);

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnDeactivate() => Note("off");

    protected override void OnContact(Collider other) => Touched?.Invoke(other);
}
