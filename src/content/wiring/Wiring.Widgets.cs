using Hollowmere.Frame;
using Hollowmere.Params;

namespace Hollowmere.Content;

// Wiring that finds its own target: the first label or image on or below the node.
public static partial class Wiring
{
    /// <summary>Suits amounts (1.2k), plain numbers and texts alike.</summary>
    public const string Short = "{0:0.#}";

    extension<TNode>(TNode node) where TNode : Node
    {
        public TNode Shows(IDataProvider provider, string path, string format = Short, params string[] channels) =>
            node.With(Binder(provider, path, TextOf(node), AsText(format), channels));

        /// <summary>Shows a world parameter, by one of the keys in <see cref="Names"/>.</summary>
        public TNode ShowsParameter(string key, string format = Short) =>
            node.With(new ParameterBinder { parameter = new(key), target = TextOf(node), converter = AsText(format) });

        /// <summary>Shows the translation of a key.</summary>
        public TNode Says(string key) => node.With(new Localizable { targets = [new() { key = key, target = TextOf(node) }] });

        /// <summary>Shows the translation of a key with a value in place of its "{0}".</summary>
        public TNode Says(string key, IDataProvider provider, string path, params string[] channels)
        {
            var token = new LocaleToken { key = key, target = TextOf(node) };
            return node.With(token).Binds(provider, path, token, nameof(LocaleToken.Set), AsText(Short), channels);
        }

        /// <summary>Shows a sprite in the node's own image.</summary>
        public TNode Pictures(IDataProvider provider, string path, params string[] channels) =>
            node.Binds(provider, path, node.Require<Image>(), nameof(Image.Sprite), channels);

        /// <summary>Fills a bar or a dial by a number from 0 to 1.</summary>
        public TNode Fills(IDataProvider provider, string path, params string[] channels)
        {
            var image = node.RequireInChildren<Image>(includeInactive: true);
            var asFloat = new DataConverter(DataConverter.Type.Float);
            return node.Binds(provider, path, image, nameof(Image.FillAmount), asFloat, channels);
        }
    }

    static DataBinder.Member TextOf(Node node) => new(node.RequireInChildren<Label>(includeInactive: true), nameof(Label.Text));

    static DataConverter AsText(string format) => new(DataConverter.Type.String, format);
}
