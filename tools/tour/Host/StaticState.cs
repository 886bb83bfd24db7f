/*
 * Remembers what the static fields of the game's assemblies hold when this class is first used,
 * and writes that back on each call of Restore. Whatever a field holds at that moment counts as
 * its initial value.
 */
using System.Collections;
using System.Reflection;

namespace Dawdle.Tour;

/// <summary>Static fields of the game live for one run. A process that holds many runs puts them back before each.</summary>
public static class StaticState
{
    static readonly string[] GameAssemblies = ["Dawdle.Shell", "Dawdle.Toys", "Dawdle.Craft", "Dawdle.Arcade", "Dawdle.Puzzles"];
    static readonly List<Action> Restorers = [.. GameAssemblies.SelectMany(name => Assembly.Load(name).GetTypes()).SelectMany(FieldsOf).SelectMany(RestorersOf)];

    public static void Restore() => Restorers.ForEach(restore => restore());

    static IEnumerable<FieldInfo> FieldsOf(Type type) => type.Name.StartsWith('<') || type.ContainsGenericParameters || type.IsEnum
        ? []
        : type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).Where(field => !field.IsLiteral);

    static IEnumerable<Action> RestorersOf(FieldInfo field)
    {
        // A readonly field cannot be assigned again, so it is of use here only if its type has a
        // Clear method.
        if (field.IsInitOnly && field.FieldType.GetMethod("Clear", Type.EmptyTypes) is null) yield break;
        var initial = field.GetValue(null);
        if (!field.IsInitOnly) yield return () => field.SetValue(null, initial);
        // Putting back the reference would keep items added since, so a collection that began
        // empty is also emptied in place. One that began with items is not, as that would lose
        // them.
        if (initial is IEnumerable items && !items.GetEnumerator().MoveNext() && initial.GetType().GetMethod("Clear", Type.EmptyTypes) is { } clear)
        {
            yield return () => clear.Invoke(initial, null);
        }
    }
}
