using System.Text.Json;

namespace Quorrel.Engine.Tests;

public sealed class JsonWarmUpTests
{
    public enum Kind { A, B }

    [Fact]
    public async Task Preparing_readies_fresh_options_to_read_by_reflection_and_passes_over_a_type_it_cannot_read()
    {
        var options = new JsonSerializerOptions { IncludeFields = true };
        await JsonWarmUp.Prepare(options, typeof(List<>), typeof(Stored)).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.True(options.IsReadOnly);
        Assert.NotNull(options.TypeInfoResolver);
        var read = JsonSerializer.Deserialize<Stored>("""{"ByKind":{"B":[2]}}""", options)!;
        Assert.Equal([2], read.ByKind[Kind.B]);
    }

    public sealed class Stored
    {
        public Dictionary<Kind, List<int>> ByKind = [];
    }
}
