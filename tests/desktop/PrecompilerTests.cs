/*
 * Checks that CompiledMethod.Format writes a method as one line of text and that Resolve finds the
 * same method from it, or gives null when the line does not fit the code. The first test runs
 * Resolve over the list from Precompiler.Recorded; the others use lines made from the nested
 * Fixture and from List, or lines that are altered or made up to fit nothing. Fixture holds the
 * awkward shapes: overloads, constraints, generic types and a static constructor.
 */
using System.Reflection;

namespace Whiskerline.Desktop.Tests;

public sealed class PrecompilerTests
{
    /// <summary>
    /// Lambdas and iterators are named by their place in the file, so edits elsewhere leave a few lines behind;
    /// fewer than this share resolving means the list is out of date.
    /// </summary>
    private const double LeastShareResolved = 0.95;

    private const int UnresolvedShown = 20;

    [Fact]
    public void The_recorded_list_still_names_the_code()
    {
        var members = new Dictionary<Type, Dictionary<string, MethodBase>>();
        var lines = Precompiler.Recorded().ToList();
        var unresolved = lines.Where(line => CompiledMethod.Resolve(line, members) is null).ToList();

        // An empty list would pass the share test below, since 0 <= 0. Of 1000 lines, 50 may stay
        // unresolved.
        Assert.NotEmpty(lines);
        Assert.True(
            unresolved.Count <= lines.Count * (1 - LeastShareResolved),
            $"{unresolved.Count} of {lines.Count} recorded methods are no longer in the code; record the list again " +
            $"with the benchmark's record run. The first:\n{string.Join('\n', unresolved.Take(UnresolvedShown))}");
    }

    public static TheoryData<string, MethodBase> Methods => new()
    {
        { "a generic method over a value type", Generic(typeof(Fixture), nameof(Fixture.Pick), typeof(Vector2)) },
        { "a method of a closed generic type", typeof(List<Vector2>).GetMethod(nameof(List<Vector2>.Add))! },
        { "a generic method of a generic type", Generic(typeof(Fixture.Box<int>), "Pair", typeof(string)) },
        { "the wider of two overloads", typeof(Fixture).GetMethod(nameof(Fixture.Keep), [typeof(long)])! },
        { "a constructor", typeof(Fixture.Box<Vector2>).GetConstructors().Single() },
        { "a static constructor", typeof(Fixture).TypeInitializer! },
    };

    [Theory]
    [MemberData(nameof(Methods))]
    public void A_method_resolves_from_its_line_to_itself(string what, MethodBase method)
    {
        var line = CompiledMethod.Format(method);
        Assert.True(line is not null, what);
        Assert.Equal(method, CompiledMethod.Resolve(line, []));
    }

    /// <summary>
    /// The runtime reports code shared by all reference types with a placeholder argument; it is named for a class
    /// that compiles to the same code: any, or one that meets a constraint that binds the type to its own subclasses.
    /// </summary>
    [Fact]
    public void Code_shared_by_reference_types_is_named_for_a_class_that_meets_its_constraints()
    {
        // The type is internal to the core library, so typeof cannot name it and it is looked up
        // by its name.
        var shared = Type.GetType("System.__Canon")!;
        var pick = CompiledMethod.Format(Generic(typeof(Fixture), nameof(Fixture.Pick), shared))!;
        Assert.Equal(Generic(typeof(Fixture), nameof(Fixture.Pick), typeof(object)), CompiledMethod.Resolve(pick, []));

        // Here object would not do, since T must derive from Grown<T>; Leaf, declared as
        // Grown<Leaf>, meets that.
        var grow = typeof(Fixture.Grown<>).MakeGenericType(shared).GetMethod(nameof(Fixture.Leaf.Grow))!;
        Assert.Equal(
            typeof(Fixture.Grown<Fixture.Leaf>).GetMethod(nameof(Fixture.Leaf.Grow)),
            CompiledMethod.Resolve(CompiledMethod.Format(grow)!, []));
    }

    [Theory]
    [InlineData("Nowhere.Missing, Whiskerline.Desktop.Tests\tVoid Run()")]
    [InlineData("not a line")]
    public void A_line_that_names_nothing_now_is_passed_over(string line) =>
        Assert.Null(CompiledMethod.Resolve(line, []));

    [Fact]
    public void A_changed_signature_or_an_unmet_constraint_is_passed_over()
    {
        // Fixture has a Keep for int and one for long but none for short, so the altered line
        // matches no overload.
        var line = CompiledMethod.Format(typeof(Fixture).GetMethod(nameof(Fixture.Keep), [typeof(long)])!)!;
        Assert.Null(CompiledMethod.Resolve(line.Replace("Int64", "Int16"), []));

        // Measure accepts only value types, so a line that gives it a string must resolve to null
        // rather than let the failed instantiation throw.
        var value = CompiledMethod.Format(Generic(typeof(Fixture), nameof(Fixture.Measure), typeof(int)))!;
        Assert.Null(CompiledMethod.Resolve(value.Replace("System.Int32", "System.String"), []));
    }

    /// <summary>
    /// Fits names without overloads: GetMethod throws when a name alone is ambiguous, so the Keep
    /// cases pass their parameter types instead.
    /// </summary>
    private static MethodInfo Generic(Type type, string name, Type argument) =>
        type.GetMethod(name)!.MakeGenericMethod(argument);

    private static class Fixture
    {
        /// <summary>
        /// Its initializer gives Fixture the static constructor that the last case of Methods reads
        /// through TypeInitializer, which is null for a type without one.
        /// </summary>
        private static readonly object Kept = new();

        public static T Pick<T>(T item) => item;

        public static int Measure<T>(T item) where T : struct => item.GetHashCode();

        public static void Keep(int value) => GC.KeepAlive(value);

        public static void Keep(long value) => GC.KeepAlive(value + Kept.GetHashCode());

        public abstract class Grown<T>
            where T : Grown<T>
        {
            public T Grow() => (T)this;
        }

        public sealed class Leaf : Grown<Leaf>;

        public sealed class Box<T>(T item)
        {
            public (T, TOther) Pair<TOther>(TOther other) => (item, other);
        }
    }
}
