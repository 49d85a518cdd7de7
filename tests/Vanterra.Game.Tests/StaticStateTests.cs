/*
 * Scans the program's assemblies by reflection for static fields that hold changeable state, and
 * fails with their names. A field is reported if it can be reassigned, or if it is readonly but
 * its value is judged changeable by HoldsState, which falls back on IsOneOf and CanChange.
 * Exceptions are listed in Allowed under the declaring type's full name and the field's name. A
 * second test runs the same judgement on the small Probe types, so that a scan that finds nothing
 * can be believed.
 */
using System.Buffers;
using System.Collections;
using System.Collections.Frozen;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using Vanterra.Content;
using Vanterra.Desktop.Drawing;
using Vanterra.Playtest;
using Vanterra.Server.Hosting;

namespace Vanterra.Game.Tests;

/// <summary>
/// All that changes hangs off a run, a window or a host, so a static field is a constant or a table that is never
/// written. Tests then need no reset and run side by side.
/// </summary>
public class StaticStateTests
{
    // What may stay, and why.
    private static readonly FrozenDictionary<string, string> Allowed = new Dictionary<string, string>
    {
        ["Vanterra.Engine.Run.current"] = "the thread's run, through which every other static reaches its own",
        ["Vanterra.Server.Tables.Balance.Loaded"] = "the balance files, read once and never written",
    }.ToFrozenDictionary();

    [Fact]
    public void NoStaticFieldHoldsStateButTheCurrentRun()
    {
        // One type stands for each assembly. An assembly missing from this list is not scanned, so
        // a new one has to be added by hand.
        Assembly[] assemblies =
        [
            typeof(Run).Assembly,
            typeof(Vanterra.Game.Frame.Scene).Assembly,
            typeof(Catalog).Assembly,
            typeof(Relay.Wire.Message).Assembly,
            typeof(ServerHost).Assembly,
            typeof(TextureCache).Assembly,
            typeof(Tester).Assembly,
        ];
        // Open generic types are left out because their static fields have no value to read. The
        // compiler-generated check looks at the type, not the field, so caches for lambdas are
        // skipped while the backing field of a static auto-property is still examined. Constants
        // drop out through IsLiteral. A field that isn't readonly is reported without its value
        // being read; for a readonly one, GetValue fetches the value to be judged.
        var found = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.ContainsGenericParameters)
            .Where(type => type.Namespace?.StartsWith("Vanterra", StringComparison.Ordinal) == true)
            .SelectMany(type =>
                type.GetFields(
                    BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                )
            )
            .Where(field => !field.IsLiteral && !Allowed.ContainsKey($"{field.DeclaringType!.FullName}.{field.Name}"))
            .Where(field => !field.IsInitOnly || HoldsState(field.GetValue(null)))
            .Select(field => $"{field.DeclaringType!.FullName}.{field.Name}")
            .ToList();
        Assert.True(found.Count == 0, "Static fields that hold state:\n  " + string.Join("\n  ", found));
    }

    [Theory]
    [InlineData(typeof(Probe.Counter), true)]
    [InlineData(typeof(Probe.Cache), true)]
    [InlineData(typeof(Probe.Table), false)]
    public void TheScanTellsStateFromATable(Type type, bool holdsState)
    {
        // Single requires each probe to have exactly one public static field. The condition below
        // repeats the scan's own, so the two must be changed together.
        var field = type.GetFields(BindingFlags.Static | BindingFlags.Public).Single();
        Assert.Equal(holdsState, !field.IsInitOnly || HoldsState(field.GetValue(null)));
    }

    // An array is a table by custom; a collection that can change, a pool, a chance or a late value are state.
    private static bool HoldsState(object? value) =>
        value switch
        {
            null or Array or string => false,
            Random or StringBuilder => true,
            IDictionary { IsReadOnly: false } or IList { IsReadOnly: false } => true,
            _ => IsOneOf(value.GetType(), typeof(ArrayPool<>), typeof(Lazy<>), typeof(ConditionalWeakTable<,>))
                || CanChange(value),
        };

    /// <summary>
    /// Decides for values that the cases in HoldsState did not settle. The first generic
    /// ICollection interface found gives the answer through IsReadOnly, read by reflection because
    /// the element type is unknown: a HashSet says false and counts as state, a FrozenSet says true
    /// and doesn't. A value that is no collection at all returns false.
    /// </summary>
    private static bool CanChange(object value)
    {
        var type = value.GetType();
        var collection = type.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(ICollection<>));
        // Read through the interface's property, which also works where the class implements it
        // explicitly.
        if (collection is not null)
            return !(bool)collection.GetProperty(nameof(ICollection<>.IsReadOnly))!.GetValue(value)!;
        // A queue or a stack, say.
        return value is ICollection
            && type.Namespace is not ("System.Collections.Frozen" or "System.Collections.Immutable");
    }

    /// <summary>
    /// Climbs the base types, since the value is often of a derived class: the shared array pool,
    /// for instance, is a subclass of ArrayPool. Generic types are compared by their open
    /// definition, so the element type plays no part.
    /// </summary>
    private static bool IsOneOf(Type type, params Type[] kinds)
    {
        for (var at = type; at is not null; at = at.BaseType)
            if (at.IsGenericType && kinds.Contains(at.GetGenericTypeDefinition()))
                return true;
        return false;
    }

    /// <summary>
    /// These have to stay outside the scanned assemblies, or Counter and Cache would be reported as
    /// real findings.
    /// </summary>
    private static class Probe
    {
        public static class Counter
        {
            /// <summary>
            /// State because it can be reassigned; the value is not looked at.
            /// </summary>
            public static int Count = 1;
        }

        public static class Cache
        {
            /// <summary>
            /// The reference is fixed but the set can still grow, so only the look at the value
            /// reveals it.
            /// </summary>
            public static readonly HashSet<string> Made = [];
        }

        public static class Table
        {
            public static readonly FrozenSet<int> Sizes = FrozenSet.ToFrozenSet([1, 2]);
        }
    }
}
