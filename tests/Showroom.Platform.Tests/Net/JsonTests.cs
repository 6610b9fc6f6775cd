/*
 * Holds the strict reader, the lenient reader and the writer to their rules on one small record,
 * Flat. Its lower-case names, default price and nullable members make each rule visible in the
 * result.
 */
using System.Text.Json;
using Showroom.Platform.Net;

namespace Showroom.Platform.Tests.Net;

public sealed class JsonTests
{
    [Fact]
    public void The_strict_reader_goes_by_exact_names_and_keeps_defaults()
    {
        // "Unit" does not match unit, which stays null; price is missing and keeps its default of
        // 5; the unknown member is skipped.
        var flat = Json.ReadStrict<Flat>("""{"Unit":"7","unknown":[1],"place":{"x":1,"y":2,"z":3}}""");

        Assert.Equal((null, 5, new Vector3(1, 2, 3)), (flat.unit, flat.price, flat.place));
    }

    /// <summary>
    /// The number 7 is read as "7", the text "900" as a number, and 899.6 is rounded to 900. An
    /// explicit null gives 0, not the default 5.
    /// </summary>
    [Theory]
    [InlineData("""{"UNIT":"7","Price":900}""", 900)]
    [InlineData("""{"unit":7,"price":"900"}""", 900)]
    [InlineData("""{"unit":"7","price":899.6,}""", 900)]
    [InlineData("""{"unit":"7","price":null}""", 0)]
    public void The_lenient_reader_forgives_case_and_loose_types(string json, int price)
    {
        var flat = Json.ReadLenient<Flat>(json);

        Assert.Equal(("7", price), (flat.unit, flat.price));
    }

    /// <summary>
    /// 1e30 does not fit an int, and an object cannot be read as a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("<html>")]
    [InlineData("[]")]
    [InlineData("""{"price":1e30}""")]
    [InlineData("""{"unit":{}}""")]
    public void Both_readers_refuse_what_is_not_the_record(string json)
    {
        Assert.ThrowsAny<JsonException>(() => Json.ReadStrict<Flat>(json));
        Assert.ThrowsAny<JsonException>(() => Json.ReadLenient<Flat>(json));
    }

    /// <summary>
    /// Null text becomes "", a null list [], and a null owner a Person with its own nulls filled
    /// in. IsFree has no setter and is left out.
    /// </summary>
    [Fact]
    public void The_writer_keeps_the_declared_order_and_writes_nothing_as_null() => Assert.Equal(
        """{"unit":"","price":5,"place":{"x":0,"y":0,"z":0},"offers":[],"owner":{"name":""}}""", Json.Write(new Flat()));

    private sealed class Flat
    {
        public string? unit { get; set; }
        public int price { get; set; } = 5;
        public Vector3 place { get; set; }
        public List<string>? offers { get; set; }
        public Person? owner { get; set; }
        public bool IsFree => price == 0;
    }

    private sealed class Person
    {
        public string? name { get; set; }
    }
}
