// Draw lists: the UI, particles, trails and the sky.

uniform mat4 toClip;
uniform vec4 style; // how much it covers (0 adds light), greyscale, the clip's corner radius
uniform vec4 clip; // centre, half size
uniform vec4 shine; // the band's line equation, strength
uniform vec4 fade; // the top line's y and the length over which it fades, the same of the bottom line
uniform sampler2D picture;

PASSED vec4 color;
PASSED vec2 uv;
PASSED vec2 place;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;

void main() {
    color = vec4(inColor.rgb, style.x) * inColor.a;
    uv = inUv;
    place = inPosition.xy;
    gl_Position = toClip * vec4(inPosition, 1.0);
}

#else

out vec4 pixel;

void main() {
    pixel = color;
#ifdef TEXTURED
    pixel *= texture(picture, uv);
#endif
#ifdef EFFECTS
    // Greys lean to blue, like every other shade in the game.
    float light = dot(pixel.rgb, vec3(0.3, 0.59, 0.11));
    pixel.rgb = mix(pixel.rgb, light + (pixel.a - light) * vec3(0.06, 0.17, 0.38), style.y);
    float band = smoothstep(0.0, 0.6, 1.0 - abs(dot(place, shine.xy) + shine.z));
    pixel.rgb += max(pixel.a - pixel.rgb, 0.0) * band * shine.w;
    vec2 corner = abs(place - clip.xy) - clip.zw + style.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - style.z;
    pixel *= clamp(0.5 - outside / max(fwidth(place.x), 1e-6), 0.0, 1.0);
    if (fade.y > 0.0)
        pixel *= smoothstep(0.0, fade.y, fade.x - place.y);
    if (fade.w > 0.0)
        pixel *= smoothstep(0.0, fade.w, place.y - fade.z);
#endif
}

#endif
