/*
 * A small YAML table is read into typed rows, and damaged copies of it must be refused with the
 * file, line and field named. Each bad case replaces one piece of Table, so the reported line
 * numbers are those of Table itself. Both tests go through Read.
 */
namespace Whiskerline.Engine.Tests;

public sealed class DataNodeTests
{
    private const string Table = """
        - name: ginger
          price: 300
          scale: 1.5
          coat: "#FF0000"
          loop: yoyo
          at: [1, 2]
          toys: { ball: true }
        """;

    [Fact]
    public void A_table_is_read_into_typed_rows()
    {
        var row = Assert.Single(Read(Table));

        // The table has no icon, so the property keeps its null.
        Assert.Equal(
            ("ginger", 300, 1.5f, Color.Red, LoopType.Yoyo, new Vector2(1, 2), true, null),
            (row.Name, row.Price, row.Scale, row.Coat, row.Loop, row.At, row.Toys["ball"], row.Icon));
    }

    /// <summary>
    /// 99999999999 fails because it doesn't fit an int. Turning scale into a second price repeats a
    /// key, which makes the YAML itself invalid and leaves no field to name.
    /// </summary>
    [Theory]
    [InlineData("name: ginger", "name: [a, b]", "line 1, field 'name': expected a single value")]
    [InlineData("300", "3.5", "line 2, field 'price': expected a whole number")]
    [InlineData("300", "99999999999", "line 2, field 'price': expected a whole number")]
    [InlineData("price", "prize", "line 2, field 'prize': is not a known field")]
    [InlineData("price: 300", "icon: no/such", "line 2, field 'icon': content/art/no/such.svg does not exist")]
    [InlineData("1.5", "NaN", "line 3, field 'scale': expected a number")]
    [InlineData("scale: 1.5", "price: 1", "line 3: not valid YAML")]
    [InlineData("#FF0000", "red", "line 4, field 'coat': expected a colour")]
    [InlineData("yoyo", "twirl", "line 5, field 'loop': expected one of Restart, Yoyo")]
    [InlineData("[1, 2]", "[1]", "line 6, field 'at': expected a list of 2 numbers")]
    [InlineData("true", "maybe", "line 7, field 'ball': expected true or false")]
    [InlineData(Table, "", "line 1: the file is empty")]
    public void A_mistake_in_a_table_is_reported_with_its_place(string right, string wrong, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Read(Table.Replace(right, wrong)));
        Assert.StartsWith($"cats.yaml, {expected}", error.Message);
    }

    /// <summary>
    /// The file name serves only to label errors, since the text is passed in directly.
    /// </summary>
    private static List<Row> Read(string yaml) => DataNode.Parse(yaml, "cats.yaml").As<List<Row>>();

    /// <summary>
    /// The property types decide how each value is converted and so which message a bad one gets. A
    /// key that is missing leaves the initial value in place.
    /// </summary>
    private sealed class Row
    {
        public string Name { get; set; } = "";
        public int Price { get; set; }
        public float Scale { get; set; }
        public Color Coat { get; set; }
        public LoopType Loop { get; set; }
        public Vector2 At { get; set; }
        public Sprite? Icon { get; set; }
        public Dictionary<string, bool> Toys { get; set; } = [];
    }
}
