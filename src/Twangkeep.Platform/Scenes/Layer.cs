namespace Twangkeep.Platform.Scenes;

/// <summary>A named class of scene objects that queries and contacts can tell apart. The default layer is "Default".</summary>
public readonly record struct Layer
{
    private const int Limit = 32;

    private static readonly List<string> Names = ["Default"];

    private Layer(int index) => Index = index;

    public int Index { get; }

    public string Name => Names[Index];

    public static Layer Named(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(Names.Count < Limit ? name : throw new InvalidOperationException($"There is no room for layer {name}."));
        }

        return new Layer(Names.IndexOf(name));
    }

    public override string ToString() => Name;
}
