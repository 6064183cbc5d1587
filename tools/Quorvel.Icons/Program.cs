using Quorvel.Icons;

// Makes the program's icon for each system from the game's icon art, for the builds that players download.
const int LinuxIconSize = 256;

if (args is not [var art, var output])
{
    Console.Error.WriteLine("Usage: Quorvel.Icons ART.svg OUTPUT-FOLDER");
    return 2;
}

try
{
    var drawing = new IconDrawing(art);
    Directory.CreateDirectory(output);
    File.WriteAllBytes(Path.Combine(output, "Quorvel.ico"), WindowsIcon.Write(drawing));
    File.WriteAllBytes(Path.Combine(output, "Quorvel.icns"), MacIcon.Write(drawing));
    File.WriteAllBytes(Path.Combine(output, "quorvel.png"), drawing.Png(LinuxIconSize));
    return 0;
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or InvalidDataException)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
