/*
 * Checks the two arguments, runs the bakery and prints its faults; the exit code is 0 for success,
 * 1 for faults, 2 for wrong usage.
 */
namespace Tumblewick.Bake;

internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not [var root, var pack])
        {
            Console.Error.WriteLine("Usage: Tumblewick.Bake REPOSITORY PACK");
            return 2;
        }

        var faults = new Bakery(root, pack).Run();
        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        return faults.Count == 0 ? 0 : 1;
    }
}
