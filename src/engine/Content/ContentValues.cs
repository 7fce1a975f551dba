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

    private static bool HasDollar(ContentNode node)
    {
        if (node.IsList)
            return node.Items.Exists(HasDollar);
        if (!node.IsMap)
            return node.Value is string and ['$', ..];

        foreach (var (_, member) in node.Members)
        {
            if (HasDollar(member))
                return true;
        }
        return false;
    }

    /// <summary>Most of a level has nothing to replace, and is not copied.</summary>
    private ContentNode Apply(ContentNode node)
    {
        if (!HasDollar(node))
            return node;
        if (node.IsList)
            return node with { Value = node.Items.ConvertAll(Apply) };
        if (node.IsMap)
            return ApplyToMembers(node);

        var name = node.Text[1..];
        if (name.StartsWith('$'))
            return node with { Value = name };
        return Lookup(name) ?? throw node.Fault($"no value is named \"{name}\"");
    }

    private ContentNode ApplyToMembers(ContentNode map)
    {
        var scope = map["values"] is { IsMap: true } own ? new ContentValues(Apply(own), this) : this;
        return map.MapMembers(
            (key, member) => key == "values" && member.IsMap ? member : scope.Apply(member)
        );
    }

    private ContentNode? Lookup(string name) =>
        values?.Members.GetValueOrDefault(name) ?? outer?.Lookup(name);
}
