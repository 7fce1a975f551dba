namespace Chalkline.Engine;

/// <summary>
/// Replaces each text "$name" by the value of that name: from the "values" of the nearest enclosing object
/// that has it, else from <c>Palette.json</c>. A text that really starts with a dollar sign doubles it.
/// </summary>
internal sealed class ContentValues(ContentNode? values, ContentValues? outer)
{
    private const string PaletteFile = "Palette.json";

    private static readonly PerRun<ContentValues> Palette = new(() =>
        new ContentValues(
            ContentFiles.Find(PaletteFile) is null ? null : ContentFiles.ReadJson(PaletteFile),
            outer: null
        )
    );

    public static ContentNode FillIn(ContentNode node) => Palette.Value.Apply(node);

    private ContentNode Apply(ContentNode node)
    {
        if (node.Value is string and ['$', .. var name])
            return name is ['$', ..]
                ? node with
                {
                    Value = name,
                }
                : Lookup(name) ?? throw node.Fault($"no value is named \"{name}\"");
        if (node.IsList)
            return node with { Value = node.Items.ConvertAll(Apply) };
        if (!node.IsMap)
            return node;

        var scope = node["values"] is { IsMap: true } own ? new ContentValues(Apply(own), this) : this;
        return node.MapMembers(
            (key, member) => key == "values" && member.IsMap ? member : scope.Apply(member)
        );
    }

    private ContentNode? Lookup(string name) =>
        values?.Members.GetValueOrDefault(name) ?? outer?.Lookup(name);
}
