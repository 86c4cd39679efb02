/*
 * Copies a node tree in two passes. CopyShape first builds the nodes and components and records
 * each original's twin; only then does CopyFields fill the components, so that a field can point
 * anywhere in the tree, even at a node built later. TwinOf decides for each value whether to share
 * it, swap it for its twin, drop it or copy it in depth. The table of twins lives for one copy; it
 * also keeps an object that is referenced twice a single object, and ends cycles.
 */
using System.Collections;
using System.Reflection;

namespace Vroomery.Engine;

/// <summary>Marks run-time state that a copy does not take over: the copy keeps what its constructor gave the field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>
/// Copies a tree field by field. References into the tree point into the copy; those out of it, <see cref="IShared"/> data and
/// foreign objects stay as they are; arrays, collections and our own plain classes are copied in depth.
/// </summary>
sealed class Copier(bool isTemplate)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> KnownFields = [];
    static readonly Func<object, object> Clone =
        typeof(object).GetMethod(nameof(MemberwiseClone), Own)!.CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> _twins = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> _components = [];

    public static Node Copy(Node original)
    {
        var copier = new Copier(isTemplate: original.Scene is null);
        var copy = copier.CopyShape(original, Node.Draft(original.Name));
        foreach (var component in copier._components)
            copier.CopyFields(component, copier._twins[component]);
        return copy;
    }

    Node CopyShape(Node original, Node copy)
    {
        _twins[original] = copy;
        (copy.Tag, copy.Layer, copy.Active) = (original.Tag, original.Layer, original.Active);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (original.LocalPosition, original.LocalRotation, original.LocalScale);
        foreach (var component in original.Components)
        {
            // Set before the twin is added, while it has no node, so that Enabled does not call
            // Sync yet. CopyFields skips Component's own fields, so these switches are carried
            // over here.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            (twin.Enabled, twin.GoesFirst) = (component.Enabled, component.GoesFirst);
            _twins[component] = copy.Add(twin);
            _components.Add(component);
        }
        foreach (var child in original.Children)
            CopyShape(child, copy.AddChild(child.Name));
        return copy;
    }

    void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (value is Delegate call && HoldsEntity(call))
            {
                // A live object's listeners stay with it. In a template, a closure would act on the template for ever.
                if (isTemplate)
                    throw new InvalidOperationException($"{from.GetType().Name}.{field.Name} holds a closure; bind a target instead.");
                value = null;
            }
            field.SetValue(to, TwinOf(value));
        }
    }

    object? TwinOf(object? value)
    {
        // A running tween or routine acts for the original, so the copy's field is emptied.
        if (value is Tween or Routine)
            return null;
        if (value is null or string or IShared or Delegate || value.GetType().IsPrimitive || value is Enum)
            return value;
        // Must precede the switch: an entity inside the tree is swapped for its twin here, and
        // only one outside it falls through and is kept.
        if (_twins.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            Entity => value,
            Array array => CopyArray(array),
            _ when IsCopiedInDepth(value.GetType()) => CopyObject(value),
            _ => value,
        };
    }

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        // Entered before the elements are copied, so that an array reached again through one of
        // them finds its twin instead of recursing for ever.
        _twins[array] = copy;
        // Clone alone completes a Vector3[], while a Node[] needs each element swapped. An array
        // of several dimensions keeps the original's references.
        if (array.Rank == 1 && !IsPlainData(array.GetType().GetElementType()!))
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(TwinOf(array.GetValue(i)), i);
        return copy;
    }

    object CopyObject(object value)
    {
        if (IsPlainData(value.GetType()))
            return value;
        if (value is IDictionary table)
        {
            // Rebuilt, since keys that point into the copy hash differently.
            var rebuilt = (IDictionary)(_twins[value] = Activator.CreateInstance(value.GetType())!);
            foreach (DictionaryEntry entry in table)
                rebuilt[TwinOf(entry.Key)!] = TwinOf(entry.Value);
            return rebuilt;
        }

        // The clone of a List<Node> still shares the original's inner array; CopyFields then gives
        // it an array of its own, filled with twins.
        var copy = _twins[value] = Clone(value);
        CopyFields(value, copy);
        return copy;
    }

    static bool IsCopiedInDepth(Type type) =>
        type.IsValueType || type.Namespace == typeof(List<>).Namespace || type.Assembly.FullName!.StartsWith(nameof(Vroomery));

    static bool IsPlainData(Type type) =>
        type.IsPrimitive || (type.IsValueType && Array.TrueForAll(FieldsOf(type), field => IsPlainData(field.FieldType)));

    static bool HoldsEntity(Delegate call) => call.GetInvocationList().Any(one => Reaches(one.Target, depth: 2));

    /// <summary>
    /// A lambda's closure object is looked at with depth 2, what it captured with 1, and the fields
    /// of that with 0, where only an entity itself still counts. Shared data ends the search.
    /// </summary>
    static bool Reaches(object? value, int depth) =>
        value is Entity || (value is not (null or IShared) && depth > 0
            && FieldsOf(value.GetType()).Any(field => !field.FieldType.IsValueType && Reaches(field.GetValue(value), depth - 1)));

    static FieldInfo[] FieldsOf(Type type)
    {
        // GetFields leaves out the private fields of base classes, so each level adds its own to
        // its base's. Stopping at Component keeps the copy's Node and run state from being
        // overwritten with the original's.
        if (type == typeof(Component) || type.BaseType is null)
            return [];
        if (!KnownFields.TryGetValue(type, out var fields))
            KnownFields[type] = fields =
                [.. FieldsOf(type.BaseType), .. type.GetFields(Own).Where(field => !field.IsDefined(typeof(NotCopiedAttribute)))];
        return fields;
    }
}
