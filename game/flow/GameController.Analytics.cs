/*
 * The report's level number and map name come from the values that RecordLevel last wrote, so both
 * methods must run after it has recorded the level in question.
 */
namespace Whiskerline.Game;

// Chooses the analytics events of a level's start and end.
public sealed partial class GameController
{
    private static void ReportOutcome(EndGameResult result, bool isSkipped)
    {
        // Only Lose counts as a loss, and then the skip flag is ignored; any other result is
        // reported as a skip or a completion.
        Action<int, string> report = (Constains.isHardMode, result, isSkipped) switch
        {
            (false, EndGameResult.Lose, _) => MyAnalytic.ReportLevelEnd,
            (false, _, true) => MyAnalytic.ReportSkipLevel,
            (false, _, false) => MyAnalytic.ReportLevelComplete,
            (true, EndGameResult.Lose, _) => MyAnalytic.ReportHardLevelEnd,
            (true, _, true) => MyAnalytic.ReportSkipHardLevel,
            (true, _, false) => MyAnalytic.ReportHardLevelComplete,
        };
        report(PlayedLevelNumber, GameUtils.levelMapName);
    }

    private void ReportStart(ELevelType type)
    {
        // Analytics counts from 1, so index 4 is reported as level 5.
        var number = CurrentLevel + 1;
        if (type == ELevelType.Hard)
        {
            MyAnalytic.LogEventHardLevel(number);
            MyAnalytic.ReportStartHardLevel(number, GameUtils.levelMapName);
        }
        else
        {
            MyAnalytic.LogEventLevel(number);
            MyAnalytic.ReportStartLevel(number, GameUtils.levelMapName);
        }
    }
}
