/*
 * Read chooses from the expected type how a node becomes a value, and calls itself for elements,
 * map values and members. Fill sets the members that ContentMember lists for an object. An asset
 * is either written in place as a map or named by a key, in which case its handle is added to the
 * caller's dependencies list. References and signal targets are looked up from Owner, so it must
 * be set before a component is read.
 */
using System.Collections;

namespace Chalkline.Engine;

/// <summary>Turns content nodes into values for one asset, and holds the other assets that these name.</summary>
internal sealed class ContentReader(List<AssetHandle> dependencies)
{
    /// <summary>The object that relative paths start from while its components are read.</summary>
    public SceneObject? Owner { get; set; }

    public object? Read(Type type, ContentNode node)
    {
        // A float? is read as a float. Null ends here for reference types only; for a value type
        // it goes on to the readers below.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (node.IsNull && !type.IsValueType)
            return null;
        if (PlainValues.Read(type, node) is { } plain)
            return plain;
        if (Sequences.ElementType(type) is { } element)
            return Sequences.Create(type, node.Items.Select(item => Read(element, item)));
        if (type.IsAssignableTo(typeof(IDictionary)))
            return ReadMap(type, node);
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return ReadReference(type, node);
        if (type.IsAssignableTo(typeof(SignalBase)))
            return ReadSignal(type, node);
        if (type.IsAssignableTo(typeof(Asset)))
            return node.IsMap ? ReadAsset(type, node) : LoadAsset(type, node);

        // Whatever no earlier case took is built through its parameterless constructor, which may
        // be private, and filled from its marked members.
        return Fill(Activator.CreateInstance(type, nonPublic: true)!, node);
    }

    /// <summary>Sets the members that the node names. <paramref name="others"/> are names that the caller deals with.</summary>
    public T Fill<T>(T target, ContentNode node, params ReadOnlySpan<string> others)
        where T : notnull
    {
        var members = ContentMember.Of(target.GetType());
        // Unknown names are rejected before anything is set, so a misspelt field fails instead of
        // being ignored.
        node.Allow([.. others, .. members.Select(member => member.Name)]);
        foreach (var member in members)
        {
            // A member that is left out or null keeps the value the constructor gave it, unless it
            // is required.
            if ((member.IsRequired ? node.Require(member.Name) : node[member.Name]) is { } value)
                member.Set(target, Read(member.Type, value));
        }
        return target;
    }

    /// <summary>An asset written as JSON. Its "type" says which one where the expected type leaves a choice.</summary>
    public Asset ReadAsset(Type type, ContentNode node)
    {
        if (type == typeof(Template))
            return new TemplateReader(this).Read(node);

        // A given type must be the expected one or derive from it. For an abstract type the field
        // is required, as there is nothing to create otherwise.
        if (node["type"] is not null || type.IsAbstract)
            type = ContentTypes.Find(node.Require("type").Text, type, node.Require("type"));

        // An asset is shared by all copies of the object that it is written in, so it belongs to none of them.
        var owner = Owner;
        Owner = null;
        try
        {
            if (type == typeof(Mesh))
                return Fill(new MeshRecipe(), node).Build();

            var asset = Fill((Asset)Activator.CreateInstance(type, nonPublic: true)!, node, "type");
            // Has to come after Fill, when the members are set.
            asset.FinishLoading();
            return asset;
        }
        catch (InvalidDataException exception)
        {
            // Adds the file and line to a fault that was raised without knowing them.
            throw node.Fault(exception.Message);
        }
        finally
        {
            // Restored on failure too, since the component around the asset may have more
            // references to read.
            Owner = owner;
        }
    }

    private Asset LoadAsset(Type type, ContentNode node)
    {
        var key = node.Text;
        try
        {
            var handle = AssetCatalog.Acquire(type, key);
            // The handle is kept so that the owner of the list can tell which assets this one
            // stands on.
            dependencies.Add(handle);
            return handle.Asset;
        }
        catch (ContentException exception)
        {
            // Puts this node's position before the message, while File stays that of the inner
            // fault.
            throw node.Fault(exception.Message, exception);
        }
    }

    private IDictionary ReadMap(Type type, ContentNode node)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        // The names become string keys, and the second type argument says what the values are read
        // as.
        foreach (var (name, member) in node.Members)
            map.Add(name, Read(type.GenericTypeArguments[1], member));
        return map;
    }

    /// <summary>An object or one of its components: by a path, or as the root of <c>{"template": key}</c>.</summary>
    public object ReadReference(Type type, ContentNode node)
    {
        var target = node.IsMap
            ? ((Template)LoadAsset(typeof(Template), node.Require("template"))).Root
            : FindObject(node);
        if (type == typeof(SceneObject))
            return target;

        return target.Components.Find(type.IsInstanceOfType)
            ?? throw node.Fault($"\"{target.Name}\" has no {type.Name}");
    }

    private SceneObject FindObject(ContentNode node)
    {
        var start = Owner?.Transform ?? throw node.Fault("only a component can refer to an object");
        // A leading slash makes the search start at the topmost ancestor. The text is passed to
        // Find with the slash still on it.
        while (node.Text.StartsWith('/') && start.Parent is { } parent)
            start = parent;
        return start.Find(node.Text)?.SceneObject
            ?? throw node.Fault($"there is no object at \"{node.Text}\"");
    }

    private SignalBase ReadSignal(Type type, ContentNode node)
    {
        var signal = (SignalBase)Activator.CreateInstance(type)!;
        signal.BoundCalls = [.. node.Items.Select(call => ReadBoundCall(call, signal.ValueType))];
        return signal;
    }

    /// <summary><c>{"target": path, "call": "Type.Method", "argument": value}</c>; the type may be SceneObject.</summary>
    private BoundCall ReadBoundCall(ContentNode node, Type? valueType)
    {
        node.Allow("target", "call", "argument");
        var call = node.Require("call");
        // "Door.Open" splits into a type and a method, while "Open" or "A.Door.Open" fails.
        if (call.Text.Split('.') is not [var typeName, var methodName])
            throw call.Expected("\"Type.Method\"");

        var type =
            typeName == nameof(SceneObject)
                ? typeof(SceneObject)
                : ContentTypes.Find(typeName, typeof(Component), call);
        var path = node.Require("target");
        // Without an owner there is no object to search from, so the path and type are kept in a
        // LateTarget instead.
        var target = Owner is null ? new LateTarget(path, type) : ReadReference(type, path);
        var methods = NamedCall.Candidates(type, methodName).ToList();
        if (node["argument"] is { } argument)
        {
            // A written argument decides the choice: the first candidate with a parameter is
            // taken, the argument is read as that parameter's type, and the signal's own value is
            // not passed.
            var taker =
                methods.Find(method => method.ParameterType() is not null)
                ?? throw call.Fault($"{typeName} has no method {methodName} with one parameter");
            return new BoundCall(target, taker, Read(taker.ParameterType()!, argument), PassesValue: false);
        }

        // A method that takes exactly the signal's value type comes first, then one without
        // parameters. For a float signal, SetLevel(float) is preferred to SetLevel().
        var found =
            methods.Find(method => method.ParameterType() == valueType)
            ?? methods.Find(method => method.ParameterType() is null)
            ?? throw call.Fault($"{typeName} has no method {methodName} that this event can call");
        return new BoundCall(target, found, null, PassesValue: true);
    }
}
