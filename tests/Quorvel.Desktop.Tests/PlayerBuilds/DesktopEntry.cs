/*
 * Splits an Exec value into arguments in one pass over its characters, then fills in the path of
 * the entry.
 */
using System.Text;

namespace Quorvel.Desktop.Tests.PlayerBuilds;

/// <summary>Turns the Exec line of a menu entry into a command, as a desktop does: unescaped, unquoted, field codes filled.</summary>
public static class DesktopEntry
{
    public static List<string> ExecArguments(string exec, string entryPath)
    {
        var value = exec.Replace(@"\\", "\\", StringComparison.Ordinal);
        // The flag any records that quotes were seen, so that "" gives an empty argument instead
        // of none.
        var (arguments, current, quoted, any) = (new List<string>(), new StringBuilder(), false, false);
        for (var i = 0; i < value.Length; i++)
        {
            var c = value[i];
            // Only inside quotes does a backslash make the next character literal, even a quote.
            if (quoted && c == '\\' && i + 1 < value.Length)
            {
                current.Append(value[++i]);
            }
            else if (c == '"')
            {
                (quoted, any) = (!quoted, true);
            }
            else if (c == ' ' && !quoted)
            {
                if (current.Length > 0 || any)
                {
                    arguments.Add(current.ToString());
                }

                (current, any) = (new StringBuilder(), false);
            }
            else
            {
                current.Append(c);
            }
        }

        if (current.Length > 0 || any)
        {
            arguments.Add(current.ToString());
        }

        // Replaced after the splitting, so an entry path with spaces stays one argument.
        return [.. arguments.Select(argument => argument == "%k" ? entryPath : argument)];
    }
}
