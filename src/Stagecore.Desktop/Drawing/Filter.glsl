// Filters over a whole picture. Switches: BRIGHT (what glows), BLUR (along one direction),
// COMPOSE (picture plus glow), with UNSCALED when the picture has the target's size and the stride is the target's corner.

uniform vec4 pass[1];
#define stride pass[0].xy
#define strength pass[0].z

#ifdef VERTEX

out vec2 uv;

void main()
{
    // One triangle that is large enough to cover the target.
    uv = vec2((gl_VertexID & 1) * 2, gl_VertexID & 2);
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}

#else

uniform sampler2D first;
uniform sampler2D second;
in vec2 uv;
out vec4 result;

vec3 at(vec2 offset)
{
    return texture(first, uv + offset).rgb;
}

vec3 bright(vec2 offset)
{
    vec3 color = at(offset);
    return color * smoothstep(0.6, 1.0, max(color.r, max(color.g, color.b)));
}

void main()
{
#if defined(BRIGHT)
    vec2 across = vec2(stride.x, -stride.y);
    vec3 color = (bright(stride) + bright(-stride) + bright(across) + bright(-across)) * 0.25;
#elif defined(BLUR)
    vec3 color = at(vec2(0.0)) * 0.22
        + (at(stride * 1.45) + at(stride * -1.45)) * 0.27
        + (at(stride * 3.4) + at(stride * -3.4)) * 0.12;
#else
#ifdef UNSCALED
    vec3 color = texelFetch(first, ivec2(gl_FragCoord.xy - stride), 0).rgb;
#else
    vec3 color = at(vec2(0.0));
#endif
    // Screened rather than added, so that a bright colour keeps its hue under its own glow.
    color += texture(second, uv).rgb * strength * (1.0 - color);
#endif
    result = vec4(color, 1.0);
}

#endif
