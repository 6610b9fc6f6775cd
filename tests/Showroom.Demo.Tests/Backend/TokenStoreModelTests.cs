using Microsoft.EntityFrameworkCore;
using Microsoft.EntityFrameworkCore.Metadata;
using Microsoft.EntityFrameworkCore.Metadata.Conventions;
using Showroom.Demo.Backend.Stored;

namespace Showroom.Demo.Tests.Backend;

/// <summary>
/// The token store's model is made ahead, as its first use costs the start most; it must be the one the library's
/// entities give today, or a newer library's columns would go unstored.
/// </summary>
public sealed class TokenStoreModelTests
{
    [Fact]
    public void The_model_made_ahead_is_the_one_the_entities_give()
    {
        var builder = new ModelBuilder(SqliteConventionSetBuilder.Build());
        builder.UseOpenIddict();

        Assert.Equal(Shape(builder.FinalizeModel()), Shape(TokenStoreModel.Instance));
    }

    private static string[] Shape(IReadOnlyModel model) => [.. model.GetEntityTypes()
        .OrderBy(entity => entity.Name, StringComparer.Ordinal)
        .SelectMany(entity => (string[])
        [
            $"{entity.Name} in {entity.GetTableName()}",
            .. entity.GetProperties().Select(property =>
                $"  {property.Name}: {property.ClrType.Name}, column {property.GetColumnName()}, "
                + $"{(property.IsNullable ? "null" : "not null")}, max {property.GetMaxLength()}, "
                + $"{(property.IsConcurrencyToken ? "concurrency" : "")}"),
            .. entity.GetKeys().Select(key => $"  key {string.Join(", ", key.Properties.Select(it => it.Name))}"),
            .. entity.GetForeignKeys().Select(key =>
                $"  to {key.PrincipalEntityType.Name} by {string.Join(", ", key.Properties.Select(it => it.Name))}, {key.DeleteBehavior}"),
            .. entity.GetIndexes().Select(index =>
                $"  index {string.Join(", ", index.Properties.Select(it => it.Name))}{(index.IsUnique ? ", unique" : "")}"),
        ])];
}
