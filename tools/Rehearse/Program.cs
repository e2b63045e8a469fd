/*
 * Runs the script from the named file, or from standard input for "-"; 2 means wrong usage.
 */
using Beltworks.Rehearse;

if (args is not [var file] || (file != "-" && !File.Exists(file)))
{
    Console.Error.WriteLine("usage: rehearse FILE   (- for standard input)");
    return 2;
}

using var input = file == "-" ? Console.In : File.OpenText(file);
using var script = new Script(Console.Out, Console.Error);
return script.Run(input);
