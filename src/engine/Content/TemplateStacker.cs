/*
 * Resolves template inheritance. Flatten first flattens the children, then lays the node over its
 * base; LoadBase reads that base from its file and flattens it in turn, so chains of templates
 * resolve by recursion. Each finished base is kept by file name for reuse within this instance.
 */
namespace Chalkline.Engine;

/// <summary>Lays each object that names a "template" over that template, so that what it writes overrides.</summary>
internal sealed class TemplateStacker
{
    private readonly Dictionary<string, ContentNode> _flattened = [];
    private readonly List<string> _underWay = [];

    public ContentNode Flatten(ContentNode node)
    {
        // A child is laid over its own template here, and only later over the child of the same
        // name in the parent's template, so its own template wins.
        var own = node.MapMembers(
            (name, member) =>
                name == "children"
                    ? member.MapMembers((_, child) => child.IsNull ? child : Flatten(child))
                    : member
        );
        return node["template"] is { } key ? Lay(own, over: LoadBase(key)) : own;
    }

    /// <summary>Maps merge member by member; any other value, null included, replaces what lies below.</summary>
    private static ContentNode Lay(ContentNode top, ContentNode over)
    {
        if (!top.IsMap || !over.IsMap)
            return top;

        // Working on a new dictionary leaves the remembered base unchanged. Names keep the base's
        // order and new ones follow: a, b under b, c gives a, b, c.
        var members = new OrderedDictionary<string, ContentNode>(over.Members);
        foreach (var (name, member) in top.Members)
            members[name] = members.TryGetValue(name, out var below) ? Lay(member, below) : member;
        return top with { Value = members };
    }

    private ContentNode LoadBase(ContentNode key)
    {
        var file = key.Text + ".json";
        if (_flattened.TryGetValue(file, out var known))
            return known;
        if (_underWay.Contains(file))
            throw key.Fault(
                $"templates stand on each other in a cycle: {string.Join(" -> ", [.. _underWay, file])}"
            );

        ContentNode node;
        try
        {
            node = ContentFiles.ReadJson(file);
        }
        catch (ContentException exception)
        {
            throw key.Fault(exception.Message, exception);
        }

        // Must be listed before Flatten runs, because a cycle shows when that recursion asks for
        // the same file again.
        _underWay.Add(file);
        _flattened[file] = Flatten(node);
        _underWay.Remove(file);
        return _flattened[file];
    }
}
