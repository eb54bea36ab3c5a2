/*
 * Checks a list of pairs in which either member looks up the other. The member type picks the
 * indexer: a string finds a char, a char finds a string, and an int gives the pair at that place.
 * xUnit builds the class anew for each test, so changes to _pairs do not carry over.
 */
namespace CorvaneExtra.Tests;

public class TwoWayConnectionTests
{
    private readonly TwoWayConnection<string, char> _pairs = new() { t1s = ["a", "b", "c"], t2s = ['1', '2', '3'] };

    private string Contents => string.Join(' ', _pairs.Select(pair => pair.t1 + pair.t2));

    [Fact]
    public void Either_member_finds_and_replaces_its_partner()
    {
        Assert.Equal(('2', "c", null), (_pairs["b"], _pairs['3'], _pairs['9']));
        Assert.Equal([1, 2, 0, -1], new object[] { "b", '3', _pairs[0], 1.5 }.Select(_pairs.IndexOf));

        (_pairs["a"], _pairs['2'], _pairs["missing"]) = ('9', "z", '0');
        // Setting the partner of an unknown member adds nothing.
        Assert.Equal("a9 z2 c3", Contents);
    }

    [Fact]
    public void Insertions_wrap_their_index_and_removals_only_when_asked()
    {
        _pairs.AddConnection("d", '4');
        _pairs.AddConnection("e", '5', index: 4);
        _pairs.RemoveConnection(-1);
        // Without an index, d4 goes in before the last pair. Index 4 in a list of four wraps to 0,
        // and removing at -1 without rotation does nothing.
        Assert.Equal("e5 a1 b2 d4 c3", Contents);

        _pairs.RemoveConnection(-1, rotateIndex: true);
        Assert.Equal("e5 a1 b2 d4", Contents);
    }

    [Fact]
    public void The_count_can_be_set_and_an_emptied_list_can_be_filled_again()
    {
        _pairs.Count = 5;
        Assert.Equal((5, "c", default), (_pairs.t2s.Count, _pairs[2].t1, _pairs[4]));

        // A negative count empties the list as zero would.
        _pairs.Count = -2;
        _pairs.AddConnection("d", '4');
        Assert.Equal("d4", Contents);
    }
}
