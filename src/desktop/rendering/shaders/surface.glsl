// Every kind of mesh surface. Light is worked out for each vertex; pixels only add pattern, highlight and fog.
// Positions are offsets from the camera. With DEPTH it places a surface and nothing else, exactly where it places it in
// full, for a pass that lays down depth alone.

uniform mat4 toClip;
uniform vec4 eye; // world position, time
uniform vec4 fogPlane;
uniform vec4 fogColor;
uniform vec4 sunDirection;
uniform vec4 sunColor;
uniform vec4 skyAmbient;
uniform vec4 groundAmbient;

uniform vec4 baseColor;
uniform vec4 accent;
uniform vec4 finish; // gloss, emission, fog, how much it covers (0 adds light)
uniform vec4 mapping; // tiling, shift
uniform sampler2D picture;

PASSED vec4 color;
PASSED vec3 offHighlight;
PASSED vec2 uv;
PASSED vec2 ground;
PASSED float fog;
PASSED float tintAlpha;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec4 inColor;
layout(location = 3) in vec2 inUv;
layout(location = 4) in vec3 inSkin;
layout(location = 5) in vec4 modelX;
layout(location = 6) in vec4 modelY;
layout(location = 7) in vec4 modelZ;
layout(location = 8) in vec4 tint;

uniform vec4 bones[96];

invariant gl_Position;

const float Wrap = 0.45;
const float Fill = 0.62;
const float PatternSize = 26.0;

float sunOn(vec3 normal) {
    return clamp((dot(normal, sunDirection.xyz) + Wrap) / (1.0 + Wrap), 0.0, 1.0);
}

// Away from the sun a colour grows richer, not just darker.
vec3 shaded(vec3 paint, vec3 normal) {
    vec3 hue = paint / max(max(paint.r, paint.g), max(paint.b, 0.01));
    return paint * mix(hue, vec3(1.0), 0.72 + 0.28 * sunOn(normal));
}

// What the sun misses gets a softer light from the camera, so that a face is clear with the sun behind it.
vec3 lightOn(vec3 normal, vec3 toEye) {
    float sun = mix(Fill * max(dot(normal, toEye), 0.0), 1.0, sunOn(normal));
    return mix(groundAmbient.rgb, skyAmbient.rgb, normal.y * 0.5 + 0.5) + sunColor.rgb * sun;
}

void main() {
    vec4 position = vec4(inPosition, 1.0);
    vec3 normal = inNormal;
#ifdef SKINNED
    ivec2 bone = ivec2(inSkin.xy) * 3;
    mat3x4 pose = mat3x4(
        mix(bones[bone.x], bones[bone.y], inSkin.z),
        mix(bones[bone.x + 1], bones[bone.y + 1], inSkin.z),
        mix(bones[bone.x + 2], bones[bone.y + 2], inSkin.z));
    position.xyz = position * pose;
    normal = vec4(normal, 0.0) * pose;
#endif
    mat3x4 model = mat3x4(modelX, modelY, modelZ);
    vec3 offset = position * model;
    vec3 scaleSquared = (modelX * modelX + modelY * modelY + modelZ * modelZ).xyz;
    normal = normalize(vec4(normal / (scaleSquared + 1e-12), 0.0) * model + 1e-9);
    vec3 toEye = normalize(-offset);

    gl_Position = toClip * vec4(offset, 1.0);
#ifdef DEPTH
    return;
#endif
    fog = dot(fogPlane, vec4(offset, 1.0));
    color = inColor * tint;
    color.a *= baseColor.a;
    tintAlpha = tint.a;
    offHighlight = normal - normalize(sunDirection.xyz + toEye);
    uv = inUv;
    ground = (offset.xz + eye.xz) * mapping.xy / PatternSize;

#if defined(LIT)
    color.rgb *= baseColor.rgb;
    float rim = 1.0 - abs(dot(normal, toEye));
    vec3 rimLight = mix(fogColor.rgb, color.rgb, 0.35) * rim * rim * rim * (0.08 + 0.4 * finish.x);
    color.rgb = mix(shaded(color.rgb, normal) * lightOn(normal, toEye) + rimLight, color.rgb, finish.y);
#elif defined(UNLIT)
    color.rgb *= baseColor.rgb;
#elif defined(TUBE)
    color.rgb *= mix(min(lightOn(normal, toEye), 1.04), vec3(1.0), 0.15 + 0.85 * finish.y);
#elif !defined(LAVA)
    color.rgb *= mix(min(lightOn(vec3(0.0, 1.0, 0.0), vec3(0.0)), 1.0), vec3(1.0), max(finish.y, 0.4));
#endif
#ifdef TEXTURED
    uv = inUv * mapping.xy - mapping.zw;
#endif
}

#else

out vec4 pixel;

float ramp(float from, float to, float value) {
    return clamp((value - from) / (to - from), 0.0, 1.0);
}

// How much of a pixel lies within a line, given the pixel's size in the same units.
float line(float fromMiddle, float halfWidth, float pixelSize) {
    return clamp((halfWidth - abs(fromMiddle)) / pixelSize + 0.5, 0.0, 1.0);
}

vec3 highlight(float tightness) {
    float spot = max(1.0 - dot(offHighlight, offHighlight) * tightness, 0.0);
    return (sunColor.rgb + 0.3) * (spot * spot * finish.x * ramp(0.3, 0.0, fog));
}

// What the opacity that a surface's tint leaves it is multiplied by: 1, but on a faded slide's bands, which keep more.
float kept = 1.0;

#if defined(LIT)

vec3 surface() {
    return color.rgb + highlight(11.0);
}

#elif defined(UNLIT)

vec3 surface() {
    return color.rgb;
}

#elif defined(TUBE)

const float BandSpacing = 6.0;
const float BandWidth = 0.05;

vec3 surface() {
    float across = abs(uv.x);
    float edge = fwidth(across) + 1e-4;
    float rim = line(across - 1.5, 0.5, edge);

    float along = uv.y * mapping.y / BandSpacing;
    float blur = fwidth(along) + 1e-4;
    float band = line(fract(along) - 0.5, BandWidth, blur) * ramp(0.5, 0.1, blur);
    float panel = abs(fract(along * 0.5 + 0.25) - 0.5) < 0.25 ? 0.07 * ramp(0.5, 0.1, blur) : 0.0;

    float streak = line(across - 0.82, 0.03, edge) + 0.7 * line(across - 0.755, 0.008, edge);
    float sheen = ramp(0.3, 1.0, across) * step(across, 1.0) * 0.1;
    // Shade deepens the plastic's own colour instead of greying it.
    vec3 plastic = mix(baseColor.rgb, accent.rgb, rim);
    plastic *= mix(plastic, vec3(1.0), ramp(0.5, 1.05, color.r));
    float white = (band * 0.42 + panel + sheen + streak * finish.x * 0.7) * (1.0 - rim);
    // Faded, a slide's bands keep the square root of its opacity, off the rim, where none are drawn: a slide left a
    // faint ghost by the lens still shows the track and the way it runs.
    kept = pow(max(tintAlpha, 1e-4), -0.5 * band * (1.0 - rim));
    return mix(plastic, vec3(1.0), white) * color.rgb + highlight(7.0) * 0.6;
}

#elif defined(SLIDEWATER)

vec3 surface() {
    float across = abs(uv.x);
    vec4 ripple = texture(picture, vec2(uv.x * 0.5, (uv.y - mapping.w) * 0.085) * mapping.xy);
    vec3 water = baseColor.rgb * (0.88 + 0.2 * ripple.r);
    float light = across * across * 0.3 + ramp(0.45, 0.75, ripple.g) * 0.4 * ripple.r * ripple.r + ramp(0.8, 0.84, ripple.b) * 0.16;
    float shore = across + (ripple.b - 0.5) * 0.11;
    float foam = ramp(0.89, 0.9, shore) * 0.65 + ramp(0.8, 0.81, shore + ripple.g * 0.06) * 0.3;
    return mix(mix(water, vec3(0.85, 1.0, 1.0), light), accent.rgb, foam) * color.rgb;
}

#elif defined(WATER)

vec3 surface() {
    vec4 swell = texture(picture, ground * 0.23 + eye.w * vec2(0.006, 0.004));
    vec4 ripple = texture(picture, ground + swell.br * 0.07 - eye.w * vec2(0.008, 0.014));
    vec3 water = mix(baseColor.rgb, accent.rgb, clamp(swell.r * 0.7 + uv.x + fog * 0.8, 0.0, 1.0));
    float glint = ramp(0.3, 0.45, ripple.a * swell.b * 1.3) * 0.65;
    float net = (ripple.g * 0.18 + ramp(0.5, 0.62, ripple.g) * 0.2) * swell.r;
    float shore = uv.x + (ripple.b - 0.5) * 0.2;
    // Surf shades off into open water: round a large island a sharp edge shows as a flat white sheet on the sea.
    float foam = smoothstep(0.78, 0.98, shore) * 0.8 + ramp(0.06, 0.0, abs(shore - 0.62)) * 0.3;
    return mix(water, vec3(1.0), min(net + glint + foam, 1.0)) * color.rgb;
}

#else

vec3 surface() {
    vec4 swell = texture(picture, ground * 0.2 + eye.w * vec2(0.004, 0.003));
    vec4 cracks = texture(picture, ground * 0.6 + swell.br * 0.05 - eye.w * vec2(0.003, 0.005));
    float heat = cracks.g + swell.r * 0.9 - 0.35 + uv.x * 0.5;
    vec3 molten = mix(baseColor.rgb, vec3(1.0, 0.92, 0.4), ramp(0.6, 1.1, heat));
    return mix(accent.rgb * (0.8 + 0.4 * cracks.b), molten, ramp(0.18, 0.45, heat)) * color.rgb;
}

#endif

#ifdef DEPTH

void main() {
    pixel = vec4(0.0);
}

#else

void main() {
    pixel = vec4(surface(), 1.0);
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
    float haze = clamp(fog, 0.0, 1.0);
    haze *= finish.z;
    pixel.a *= finish.w;
    pixel = vec4(mix(pixel.rgb, fogColor.rgb * pixel.a, haze), pixel.a) * color.a * kept;
}

#endif

#endif
