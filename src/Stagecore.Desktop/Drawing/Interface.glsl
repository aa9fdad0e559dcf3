// The quads of the user interface. Switches: the brush (FLAT, SHAPE, PICTURE or GLYPH), and SOFT for a fading clip.

uniform vec4 pass[2];
#define screenSize pass[0].xy
#define clipCenter pass[1].xy
#define clipHalf pass[1].zw
#define clipSharpness pass[0].zw

#ifdef VERTEX

layout(location = 0) in vec4 inPlace;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec4 inBorder;
layout(location = 3) in vec4 inBox;
layout(location = 4) in vec4 inEdge;

out vec4 place;
out vec4 color;
out vec2 point;
flat out vec4 border;
flat out vec4 box;
flat out vec4 edge;

void main()
{
    place = inPlace;
    color = vec4(inColor.rgb * inColor.a, inColor.a);
    border = vec4(inBorder.rgb * inBorder.a, inBorder.a);
    point = inBox.xy;

    // The sweep is cut by two lines that lie alike to either side of its middle.
    box = vec4(inBox.zw, sin(inEdge.w / 2.0), cos(inEdge.w / 2.0));
    edge = vec4(inEdge.x, 1.0 / max(inEdge.y, 1.0), inEdge.z, inEdge.w > 6.28 ? 1.0 : 0.0);
    gl_Position = vec4(inPlace.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D first;

in vec4 place;
in vec4 color;
in vec2 point;
flat in vec4 border;
flat in vec4 box;
flat in vec4 edge;

out vec4 result;

// A one-pixel edge is a straight ramp; a blurred one is eased.
float cover(float inside)
{
    float ramp = clamp(inside * edge.y + 0.5, 0.0, 1.0);
    return edge.y < 1.0 ? ramp * ramp * (3.0 - 2.0 * ramp) : ramp;
}

vec4 shaped(vec4 fill)
{
    vec2 corner = abs(point) - box.xy + edge.x;
    float inside = edge.x - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float rim = clamp(edge.z - inside + 0.5, 0.0, 1.0) * min(edge.z, 1.0);
    float along = dot(point, box.zw);
    float aside = abs(point.x * box.w - point.y * box.z);
    float swept = clamp(along * box.z - aside * box.w + 0.5, edge.w, 1.0);
    return (border * rim + fill * (1.0 - border.a * rim)) * cover(inside) * swept;
}

void main()
{
#if defined(GLYPH)
    result = color * cover((texture(first, place.zw).r - 0.5) * edge.x);
#elif defined(PICTURE)
    // The bias picks the larger of two mipmaps, which keeps icons sharp.
    result = shaped(color * texture(first, place.zw, -0.5));
#elif defined(SHAPE)
    result = shaped(color);
#else
    result = color;
#endif

#ifdef SOFT
    vec2 fade = clamp((clipHalf - abs(place.xy - clipCenter)) * clipSharpness, 0.0, 1.0);
    result *= fade.x * fade.y;
#endif
}

#endif
