/*
 * Checks which calls CallReader.CalledBy finds in the compiled body of a method. The nested
 * Fixture supplies the bodies, which are found by reflection and read, not run. Names turns the
 * results into text such as Math.Max, with generic arguments in brackets, so that one test can
 * look calls up by name, while the other compares the declaring type itself.
 */
using System.Reflection;

namespace Whiskerline.Desktop.Tests;

public sealed class CallReaderTests
{
    [Fact]
    public void Calls_after_operands_of_every_size_are_read_as_their_closed_instantiations()
    {
        var called = Names(typeof(Fixture).GetMethod(nameof(Fixture.Mixed))!);
        Assert.Contains("List`1[Vector2].Add", called);
        Assert.Contains("Enumerable.Distinct[Vector2]", called);
        Assert.Contains("Enumerable.ToList[Vector2]", called);
        Assert.Contains("Math.Max", called);
        Assert.Contains("Fixture.Keep", called);
        Assert.Contains("Fixture.KeepWide", called);
    }

    [Fact]
    public void A_generic_method_is_read_in_the_instantiation_that_it_was_reached_by()
    {
        var closed = typeof(Fixture).GetMethod(nameof(Fixture.Collect))!.MakeGenericMethod(typeof(Vector2));
        // The collection expression in Collect compiles to an Add on HashSet<T>. Read from the
        // closed method, that call must belong to HashSet<Vector2>, not to the open type.
        var add = Assert.Single(CallReader.CalledBy(closed), method => method.Name == "Add");
        Assert.Equal(typeof(HashSet<Vector2>), add.DeclaringType);
    }

    private static List<string> Names(MethodBase method) =>
        [.. CallReader.CalledBy(method).Select(called => $"{Short(called.DeclaringType!)}.{Short(called)}")];

    private static string Short(Type type) => type.IsGenericType
        ? $"{type.Name}[{string.Join(",", type.GetGenericArguments().Select(argument => argument.Name))}]"
        : type.Name;

    private static string Short(MethodBase method) => method.IsGenericMethod
        ? $"{method.Name}[{string.Join(",", method.GetGenericArguments().Select(argument => argument.Name))}]"
        : method.Name;

    private static class Fixture
    {
        /// <summary>
        /// A switch, constants and a string sit between the calls. The wide constant's bytes read as a call opcode,
        /// so an operand read short swallows the call after it.
        /// </summary>
        public static List<Vector2> Mixed(int choice, List<Vector2> points)
        {
            // The switch's operand has no fixed size: it is a four-byte count and then four bytes
            // for each target, so five cases take 24 bytes. The cases add eight-byte operands for
            // the long and the double and a four-byte token for the string.
            switch (choice)
            {
                case 0: Keep(1L << 40); break;
                case 1: Keep(2.5); break;
                case 2: Keep("text"); break;
                case 3: Keep((sbyte)choice); break;
                case 4: KeepWide(0x2828282828282828); break;
            }
            points.Add(new(Math.Max(choice, 3), 0));
            return points.Distinct().ToList();
        }

        public static HashSet<T> Collect<T>(T item) => [item];

        public static void Keep(object value) => GC.KeepAlive(value);

        public static void KeepWide(long value) => GC.KeepAlive(value);
    }
}
