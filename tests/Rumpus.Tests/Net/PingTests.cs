/*
 * Holds the shortcut that reads a ping straight from its bytes to the answer of the full packet
 * decoder. The shortcut may decline a message, which expects null here, but whatever it accepts
 * must decode to an equal packet.
 */
using System.Text;
using Rumpus.Net;

namespace Rumpus.Tests;

public sealed class PingTests
{
    /// <summary>
    /// Member order does not matter and a missing `received` reads as 0. An extra or repeated
    /// member, a number too large for an int, trailing text or a cut-off object makes the shortcut
    /// decline.
    /// </summary>
    [Theory]
    [InlineData("""{"op":"Ping","received":7}""", 7)]
    [InlineData("""{"received":7,"op":"Ping"}""", 7)]
    [InlineData("""{"op":"Ping"}""", 0)]
    [InlineData("""{"op":"Ping","received":7,"seq":1}""", null)]
    [InlineData("""{"op":"ping","received":7}""", null)]
    [InlineData("""{"op":"Ping","op":"Login"}""", null)]
    [InlineData("""{"op":"Ping","received":"7"}""", null)]
    [InlineData("""{"op":"Ping","received":{}}""", null)]
    [InlineData("""{"op":"Ping","received":99999999999}""", null)]
    [InlineData("""{"op":"Ping","received":7}x""", null)]
    [InlineData("""{"op":"Ping","received":7""", null)]
    [InlineData("""{"received":7}""", null)]
    [InlineData("[1]", null)]
    [InlineData("", null)]
    public void APingIsReadWithoutAPacketOnlyWhenTheDecoderWouldReadTheSame(string message, int? expected)
    {
        var bytes = Encoding.UTF8.GetBytes(message);
        var isPing = Packet.TryReadPing(bytes, out var received);
        Assert.Equal(expected, isPing ? received : null);
        if (isPing)
        {
            Assert.Equal(new Packet(Op.Ping) { Received = received }, Packet.Decode(bytes));
        }
    }

    /// <summary>
    /// Guards the encoder's side: a change to how pings are written must not push them off the
    /// shortcut.
    /// </summary>
    [Fact]
    public void WhatTheClientSendsIsReadThatWay()
    {
        Assert.True(Packet.TryReadPing(new Packet(Op.Ping) { Received = 12345 }.Encode(), out var received));
        Assert.Equal(12345, received);
    }
}
