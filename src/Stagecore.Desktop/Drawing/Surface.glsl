// Every surface of the scene. Switches: LIT, TEXTURED, ADDITIVE, GLOSSY (a floor that mirrors), SKY.
// The output is premultiplied.

// In the order of PassValues and ItemValues.
uniform vec4 pass[12];
#define viewProjection mat4(pass[0], pass[1], pass[2], pass[3])
#define eye pass[4].xyz
#define mirrored pass[4].w
#define fogColor pass[5].rgb
#define skyColor pass[6].rgb
#define fogScale pass[7].x
#define fogOffset pass[7].y
#define hazeScale pass[7].z
#define ambient pass[8].rgb
#define lightColor pass[9].rgb
#define toLight pass[10].xyz
#define pixelSize pass[11].xy

uniform vec4 item[8];
#define model mat4(item[0], item[1], item[2], item[3])
#define shade item[4]
#define emission item[5].rgb
#define rim item[6].rgb
#define fogAmount item[7].x
#define specular item[7].y
#define reflectivity item[7].z
#define melting item[7].w

#ifdef VERTEX
#define passed out
#else
#define passed in
#endif

passed vec4 color;
passed vec2 heightAndDepth;
#ifdef TEXTURED
passed vec2 uv;
#endif
#ifdef LIT
passed vec4 normalAndGlow;
passed vec3 toEye;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexNormalAndGlow;

void main()
{
    vec4 world = model * vec4(vertexPosition, 1.0);
    gl_Position = viewProjection * world;
    gl_ClipDistance[0] = world.y * mirrored;
    heightAndDepth = vec2(world.y - eye.y, gl_Position.w);
#ifdef SKY
    gl_Position.z = gl_Position.w;
#endif
#ifdef TEXTURED
    uv = vertexUv;
#endif
#ifdef LIT
    // The cofactors keep a normal upright under an uneven scale.
    vec3 x = item[0].xyz, y = item[1].xyz, z = item[2].xyz;
    vec3 normal = mat3(cross(y, z), cross(z, x), cross(x, y)) * vertexNormalAndGlow.xyz;
    normalAndGlow = vec4(normalize(normal) * sign(dot(x, cross(y, z))), vertexNormalAndGlow.w);
    toEye = normalize(eye - world.xyz);
    color = vertexColor;
#else
    color = vertexColor * shade;
#endif
}

#else

uniform sampler2D first;
uniform sampler2D second;
out vec4 result;

vec3 haze()
{
    float away = min(abs(heightAndDepth.x / heightAndDepth.y) * hazeScale, 1.0);
    float near = 1.0 - away;
    return mix(skyColor, fogColor, near * near * (1.0 + away));
}

void main()
{
#ifdef SKY
    // Half a step of noise hides the bands of so slow a gradient.
    float noise = fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) - 0.5;
    result = vec4(haze() + noise / 255.0, 1.0);
#else
    vec4 surface = color;
#ifdef LIT
    vec3 normal = normalize(normalAndGlow.xyz);
    float edge = 1.0 - clamp(dot(normal, toEye), 0.0, 1.0);
    float highlight = max(dot(normal, normalize(toLight + toEye)), 0.0);
    highlight /= 40.0 - 39.0 * min(highlight, 1.0);
    vec3 light = ambient * (1.0 + 0.3 * normal.y) + lightColor * max(dot(normal, toLight), 0.0);
    vec3 lit = color.rgb * shade.rgb * light + lightColor * (highlight * highlight * specular) + rim * (edge * edge * edge);
    surface = vec4(mix(lit, color.rgb * shade.rgb, normalAndGlow.w) + emission * color.rgb, color.a * shade.a);
#endif
    surface.a = clamp(surface.a, 0.0, 1.0);
    surface.rgb *= surface.a;
#ifdef TEXTURED
    surface *= texture(first, uv);
#endif

    float fog = clamp(heightAndDepth.y * fogScale + fogOffset, 0.0, 1.0) * fogAmount;
#ifdef ADDITIVE
    // Light that is only added covers nothing, so the fog dims it instead of colouring it.
    result = vec4(surface.rgb * (1.0 - fog), 0.0);
#else
    result = vec4(mix(surface.rgb, haze() * surface.a, fog), surface.a) * (1.0 - melting * max(fog * 4.0 - 3.0, 0.0));
#endif
#ifdef GLOSSY
    float grazing = 1.0 - min(abs(heightAndDepth.x / heightAndDepth.y), 0.6);
    result.rgb += texture(second, gl_FragCoord.xy * pixelSize).rgb * (reflectivity * grazing * surface.a);
#endif
#endif
}

#endif
