/*
 * Turns the command line into one command, whose result becomes the process's exit code. Map names
 * go through Maps, which expands ranges, and the moves of a watched map through Watch. Arguments
 * that fit no pattern throw the usage text, which the catch prints.
 */
using Whiskerline.MapTool;

const string Usage = """
    The level designer's tool. MAPS are names such as normal_7, or ranges such as hard_1-20.
      prove [MAPS]                    check that maps are fair; all of them if none is named
      watch MAP [MOVES] [FILE.png]    tell, and picture, a play: the solution, "wrong", "idle",
                                      or ropes to cut, as in: bone cage@1.5 left+right@0.6
      explore MAPS                    list the unhurried orders of up to three cuts that win
      sheet FILE.png MAPS             picture maps side by side
      digests                         record again the digests of play that the campaign's tests compare
      bodies [FILE.png [KINDS]]       measure how far each kind's colliders part from its drawing,
                                      and picture it, or these kinds: red is solid but not drawn, blue
                                      drawn but not solid
    """;

try
{
    // The first matching pattern wins, so narrower ones come first: a bare prove would also fit
    // the slice below it, with no maps to prove, and a closing .png name would be taken for a
    // move. Explore demands a name because Max throws on an empty list.
    return args switch
    {
        ["prove"] => Commands.ProveAll(),
        ["prove", .. var maps] => Commands.Prove(Maps(maps)),
        [Commands.ProveShare, .. var maps] => Commands.Prove(Maps(maps), withTotal: false),
        ["watch", var map, .. var moves, var last] when last.EndsWith(".png") => Watch(map, moves, last),
        ["watch", var map, .. var moves] => Watch(map, moves, picturePath: null),
        ["explore", _, ..] => Maps(args[1..]).Max(Commands.Explore),
        ["sheet", var path, _, ..] => Commands.Sheet(path, Maps(args[2..])),
        ["digests"] => RecordedDigests.Record(),
        ["bodies"] => Commands.Bodies(picturePath: null),
        ["bodies", var path, .. var kinds] => Commands.Bodies(path, kinds),
        _ => throw new ArgumentException(Usage),
    };
}
catch (Exception exception)
    when (exception is ArgumentException or ContentException or InvalidOperationException or TimeoutException)
{
    Console.Error.WriteLine(exception.Message);
    // Differs from the 1 that bodies returns for complaints.
    return 2;
}

static int Watch(string key, string[] moves, string? picturePath)
{
    var map = CampaignMap.Named(key);
    // The words wrong and idle are keywords only when they stand alone; beside others they are
    // parsed as moves.
    return Commands.Watch(
        map,
        moves switch
        {
            [] => map.Plays.Solution,
            ["wrong"] => map.Plays.Wrong,
            ["idle"] => [],
            _ => [.. moves.Select(Move.Parse)],
        },
        picturePath);
}

static List<CampaignMap> Maps(string[] names) =>
[
    .. names.SelectMany(name =>
    {
        var range = name.Split('-');
        var first = CampaignMap.Named(range[0]);
        // For hard_3-5 the count is 5 - 3 + 1 = 3, giving hard_3, hard_4 and hard_5; the end of a
        // range is a bare number.
        var count = range.Length > 1 ? int.Parse(range[1]) - first.Number + 1 : 1;
        return Enumerable.Range(first.Number, count).Select(number => new CampaignMap(first.Series, number));
    }),
];
