// Softens stair-stepped edges by blurring along them, and leaves everything else alone.

uniform vec4 texel;
uniform sampler2D picture;

PASSED vec2 uv;

#ifdef VERTEX

layout(location = 0) in vec3 inPosition;

void main() {
    uv = inPosition.xy * 0.5 + 0.5;
    gl_Position = vec4(inPosition, 1.0);
}

#else

out vec4 pixel;

const vec3 Luma = vec3(0.4, 0.45, 0.15);

vec3 at(vec2 offset) {
    return textureLod(picture, uv + offset * texel.xy, 0.0).rgb;
}

// Each pixel of a 2x2 block samples its own outer corner, so the block's derivatives span 4x4 pixels for one
// sample each. Software rendering pays for every sample, even in a branch that is not taken.
void main() {
    vec2 side = mod(gl_FragCoord.xy, 2.0) - 1.0;
    float corner = dot(at(side * vec2(dFdx(side.x), dFdy(side.y))), Luma);
    vec2 along = vec2(dFdy(corner), -dFdx(corner));
    float steep = max(abs(along.x), abs(along.y)) + 1e-4;
    float shallow = min(abs(along.x), abs(along.y)) + 0.02;
    along *= clamp(0.25 * steep / shallow, 0.45, 0.9) * clamp(steep * 25.0 - 0.5, 0.0, 1.0) / steep;
    pixel = vec4((at(along) + at(-along)) * 0.5, 1.0);
}

#endif
