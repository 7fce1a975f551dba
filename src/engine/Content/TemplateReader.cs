/*
 * Builds a tree of scene objects from a template node. Read has the inherited templates merged and
 * the "$" names replaced, then Build creates the objects from the root down and sets their
 * transforms. Component fields wait in _unfilled until the whole tree stands, and are then filled
 * through the shared reader, whose Owner is switched to each component's object.
 */
namespace Chalkline.Engine;

/// <summary>Builds a template's objects from its node.</summary>
internal sealed class TemplateReader(ContentReader reader)
{
    private readonly List<(Component Component, ContentNode Node)> _unfilled = [];

    public Template Read(ContentNode node)
    {
        // Keeps what precedes the first dot: "Door.red.json" gives "Door".
        var name = Path.GetFileName(node.File).Split('.')[0];
        // Merging comes first, so that "values" written on top override those of the template
        // before any "$name" is looked up.
        var root = Build(name, ContentValues.FillIn(new TemplateStacker().Flatten(node)), parent: null);

        // Only now does every object exist that a field may refer to.
        var outerOwner = reader.Owner;
        foreach (var (component, fields) in _unfilled)
        {
            reader.Owner = component.SceneObject;
            reader.Fill(component, fields);
        }
        // The reader is the caller's, so its owner is put back for whatever it reads next.
        reader.Owner = outerOwner;
        return new Template(root);
    }

    private SceneObject Build(string name, ContentNode node, Transform? parent)
    {
        // "template" and "values" have done their work by now but are still in the merged node, so
        // they must be allowed.
        node.Allow(
            "template",
            "values",
            "active",
            "layer",
            "tag",
            "position",
            "rotation",
            "scale",
            "rect",
            "components",
            "children"
        );
        var built = new SceneObject(name, isUi: node["rect"] is not null)
        {
            Tag = node["tag"]?.Text ?? "",
            Layer = node["layer"] is { } layer
                ? PlainValues.ReadLayer(layer)
                : parent?.SceneObject.Layer ?? 0,
        };
        built.SetActive(node["active"]?.Bool ?? true);
        built.Transform.Link(parent, scene: null);

        foreach (var member in ContentMember.Of(typeof(Transform)))
        {
            if (node[member.Name] is { } value)
                member.Set(built.Transform, reader.Read(member.Type, value));
        }
        if (node["rect"] is { } rect)
            reader.Fill(built.Transform, rect);

        foreach (var (typeName, fields) in Present(node["components"]))
        {
            var type = ContentTypes.Find(typeName, typeof(Component), fields);
            // Types derived from Transform are refused as well.
            if (type.IsAssignableTo(typeof(Transform)))
                throw fields.Fault("an object has its transform already");
            _unfilled.Add((built.Add(type), fields));
        }
        // Children come after the layer is set, since a child without a layer takes its parent's.
        foreach (var (childName, child) in Present(node["children"]))
            Build(childName, child, built.Transform);
        return built;
    }

    /// <summary>A member set to null takes away what a template had under that name.</summary>
    private static IEnumerable<KeyValuePair<string, ContentNode>> Present(ContentNode? map) =>
        map?.Members.Where(member => !member.Value.IsNull) ?? [];
}
