using System.Collections.Generic;

namespace Zelvorn.Playtest.Checks;

public static class ContentSweep
{
    public static IEnumerable<string> Problems() => [];
}
