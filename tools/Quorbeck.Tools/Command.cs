namespace Quorbeck.Tools;

/// <summary>A command of the tool. <paramref name="Run"/> takes the arguments after its name and returns the exit code.</summary>
internal sealed record Command(string Name, string Arguments, string Summary, Func<string[], int> Run)
{
    public const int BadUsage = 2;

    public int Execute(string[] arguments)
    {
        try
        {
            return Run(arguments);
        }
        catch (UsageException exception)
        {
            Console.Error.WriteLine($"error: {exception.Message}\nusage: {Name} {Arguments}");
            return BadUsage;
        }
    }
}
