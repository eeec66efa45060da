using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Rumpus.Rules;

/// <summary>Turns the AI server's messages into bytes and back.</summary>
public static class AiMessages
{
    /// <summary>Writes every required field, and an optional field only where it differs from its default.</summary>
    public static byte[] Serialize<T>(T message) where T : IMessage<T>
    {
        T copy = message.Clone();
        Normalize(copy);
        return copy.ToByteArray();
    }

    /// <summary>The parser bounds every nested length by the bytes left, and the depth of nesting.</summary>
    /// <exception cref="InvalidProtocolBufferException">The bytes are not such a message.</exception>
    public static T Deserialize<T>(ReadOnlySpan<byte> bytes) where T : IMessage<T>, new()
    {
        var message = new T();
        message.MergeFrom(bytes);
        return message;
    }

    // A generated class writes the fields that were assigned, whatever their label and value.
    private static void Normalize(IMessage message)
    {
        foreach (FieldDescriptor field in message.Descriptor.Fields.InFieldNumberOrder())
        {
            object? value = field.Accessor.GetValue(message);
            if (field.IsRepeated)
            {
                foreach (IMessage entry in ((System.Collections.IList)value).OfType<IMessage>())
                {
                    Normalize(entry);
                }
            }
            else if (value is IMessage nested)
            {
                Normalize(nested);
            }
            else if (field.IsRequired)
            {
                value ??= field.MessageType.Parser.ParseFrom(ByteString.Empty);
                field.Accessor.SetValue(message, value);
                if (value is IMessage added)
                {
                    Normalize(added);
                }
            }
            else if (value is not (null or ByteString))
            {
                field.Accessor.Clear(message);
                if (!value.Equals(field.Accessor.GetValue(message)))
                {
                    field.Accessor.SetValue(message, value);
                }
            }
        }
    }
}
