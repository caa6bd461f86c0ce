/*
 * Dispatches on the arguments: `all` starts one child process per scenario, and those children
 * come back in through the two inner cases.
 */
using Pinnaval.Bench;

switch (args)
{
    case ["all", var game, .. var scenarios]:
        return Suite.RunAll(game, scenarios);
    case [Suite.OneScenario, var game, var scenario]:
        Suite.RunHere(game, scenario);
        return 0;
    case [StartScenario.BareWindow]:
        StartScenario.ShowBareWindow();
        return 0;
    default:
        Console.Error.WriteLine("usage: pinnaval-bench all GAME [SCENARIO...]");
        return 2;
}
