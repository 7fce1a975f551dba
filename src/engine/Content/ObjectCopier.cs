/*
 * Copies scene object trees and assets. For a tree, the work takes two passes: CopyShape first
 * creates the objects and components and records each source with its twin, then Copy fills the
 * components' members, so that a reference finds its twin whatever the order in the tree. CopyFor
 * goes straight to the member pass for one asset, with an owner from which bound calls are
 * resolved. CopyMembers and CopyValue call each other down through nested values.
 */
using System.Collections;

namespace Chalkline.Engine;

/// <summary>Copies a tree of objects through the same members that content sets.</summary>
internal sealed class ObjectCopier
{
    /// <summary>
    /// Holds only objects and components, as CopyShape fills it. Keys compare by identity, so
    /// equality defined by a type cannot merge two sources.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> _components = [];
    private SceneObject? _owner;

    /// <summary>The copy is in no scene yet.</summary>
    public static SceneObject Copy(SceneObject source)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyShape(source, parent: null);
        foreach (var (from, to) in copier._components)
            copier.CopyMembers(from, to);
        return copy;
    }

    /// <summary>A copy of an asset for one object's own use. The calls bound in it find their targets from there.</summary>
    public static T CopyFor<T>(SceneObject owner, T asset)
        where T : Asset => (T)new ObjectCopier { _owner = owner }.CopyMembers(asset, NewLike(asset));

    private SceneObject CopyShape(SceneObject source, Transform? parent)
    {
        var copy = new SceneObject(source.Name, source.Transform is UiRect)
        {
            Tag = source.Tag,
            Layer = source.Layer,
        };
        copy.SetActive(source.IsActiveSelf);
        copy.Transform.Link(parent, scene: null);
        _copies[source] = copy;

        foreach (var component in source.GetAll<Component>())
        {
            // A new object already has its transform, so the two transforms are paired and no
            // second one is added.
            var twin = component is Transform ? copy.Transform : copy.Add(component.GetType());
            _copies[component] = twin;
            _components.Add((component, twin));
        }
        foreach (var child in source.Transform.ChildList.Where(child => child.IsAlive))
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    /// <summary>
    /// CopyFor calls this directly because CopyValue would hand the asset back uncopied.
    /// </summary>
    private object CopyMembers(object source, object copy)
    {
        foreach (var member in ContentMember.Of(source.GetType()))
            member.Set(copy, CopyValue(member.Get(source)));
        return copy;
    }

    /// <summary>
    /// The order of cases matters: assets stay shared, and objects and components are looked up
    /// before the later cases could clone them member by member. A reference that leads out of the
    /// copied tree has no twin and is kept.
    /// </summary>
    private object? CopyValue(object? value) =>
        value switch
        {
            null or string or Asset => value,
            SceneObject or Component => _copies.GetValueOrDefault(value, value),
            LateTarget target when _owner is not null => target.Resolve(_owner),
            SignalBase signal => CopySignal(signal),
            IList list => Sequences.Create(list.GetType(), list.Cast<object?>().Select(CopyValue)),
            IDictionary map => CopyMap(map),
            _ when ContentMember.Of(value.GetType()).Length > 0 => CopyMembers(value, NewLike(value)),
            _ => value,
        };

    private SignalBase CopySignal(SignalBase signal)
    {
        var copy = (SignalBase)NewLike(signal);
        copy.BoundCalls =
        [
            .. signal.BoundCalls.Select(call =>
                call with
                {
                    Target = CopyValue(call.Target)!,
                    Argument = CopyValue(call.Argument),
                }
            ),
        ];
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        // Keys are carried over as they are; only the values go through CopyValue.
        var copy = (IDictionary)NewLike(map);
        foreach (DictionaryEntry entry in map)
            copy.Add(entry.Key, CopyValue(entry.Value));
        return copy;
    }

    /// <summary>
    /// The type needs a constructor without parameters, which may be private.
    /// </summary>
    private static object NewLike(object value) =>
        Activator.CreateInstance(value.GetType(), nonPublic: true)!;
}
