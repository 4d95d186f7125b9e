namespace Hollowmere.Bench;

static class Recovery
{
    public static void CloseEverything(TestGame game) { }
    public static void FinishFight(TestGame game, Trial trial) { }
}
