/*
 * Hands the two folders to Baker.Run and turns its report into the exit code: 2 for wrong
 * arguments, 1 for any error, else 0.
 */
using Parapet.Bake;

if (args is not [var assets, var output])
{
    Console.Error.WriteLine("Usage: Parapet.Bake <assets folder> <output folder>");
    return 2;
}

var report = Baker.Run(assets, output);
if (report.Baked.Count > 0)
    Console.WriteLine($"Baked {report.Baked.Count} of {report.Jobs} pieces of content.");
foreach (var error in report.Errors)
    Console.Error.WriteLine(error);
return report.Errors.Count == 0 ? 0 : 1;
